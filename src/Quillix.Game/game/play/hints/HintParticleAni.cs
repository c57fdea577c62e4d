/// <summary>The flight of one hint: a glow travels from the button to a cell, and bursts there.</summary>
public sealed class HintParticleAni : IPoolObject
{
    // The side of the cell that the effects are drawn for.
    private const float DesignSize = 116;
    private const float FlightSeconds = 0.5f;
    private const float BurstSeconds = 0.5f;

    private Node hintParticle = null!;
    private UIParticle firstHintParticle = null!;
    private UIParticle secondHintParticle = null!;

    /// <summary>Flies a glow between two places in the world, sized for a cell of the given side.</summary>
    public static void AddHintParticle(Vector2 endVec, Vector2 startVec, float particleSize, Action? onComplete) =>
        PoolManager<HintParticleAni>.Get().PlayParticleAni(endVec, startVec, particleSize, onComplete);

    /// <summary>Sends a glow from where it stands to a place in the world, and sets off a burst there.</summary>
    public static Tween Fly(UIParticle glow, UIParticle burst, Vector2 goal)
    {
        glow.Play();
        burst.Node.Position = goal;
        return glow.Node.FlyTo(goal, FlightSeconds).Then(() =>
        {
            glow.Stop();
            glow.Node.LocalPosition = Vector2.Zero;
            burst.Play(1);
        });
    }

    public void Init()
    {
        hintParticle = AssetsManager.Load<Layout>("Main/HintParticle")!.Instantiate(Stage.Root.Find("Canvas/TipLayer"));
        firstHintParticle = hintParticle.Find<UIParticle>("eff_prompt_first");
        secondHintParticle = hintParticle.Find<UIParticle>("eff_prompt_second");
    }

    public void Reset()
    {
        hintParticle.Active = false;
        firstHintParticle.Node.LocalPosition = secondHintParticle.Node.LocalPosition = Vector2.Zero;
    }

    public void Dispose() => hintParticle.Destroy();

    public void PlayParticleAni(Vector2 endVec, Vector2 startVec, float particleSize, Action? onComplete)
    {
        (hintParticle.Active, hintParticle.Position) = (true, startVec);
        firstHintParticle.ScaleFactor = secondHintParticle.ScaleFactor = particleSize / DesignSize;
        Fly(firstHintParticle, secondHintParticle, endVec)
            .Then(() => secondHintParticle.Run(SecondParticleAni()))
            .Then(onComplete);
    }

    private IEnumerable<Wait> SecondParticleAni()
    {
        yield return Wait.Seconds(BurstSeconds);
        PoolManager<HintParticleAni>.Put(this);
    }
}
