/// <summary>
/// The machine that draws a chapter's reward: three reels that stop from the units up to the hundreds.
/// </summary>
public sealed class ChapterReward : Component
{
    private const float OffStageX = 650;
    private const float SlideSeconds = 0.4f;
    private const float ButtonSeconds = 0.3f;

    /// <summary>When the hundreds, the tens and the units stop.</summary>
    private static readonly float[] StopSeconds = [4.5f, 3, 1.5f];

    private NumberMove[] reels = [];
    private Button StartButton = null!;
    private Node Spin = null!;
    private Node BackGround = null!;
    private UIParticle effectSpin = null!;
    private UIParticle effectSpinCompelte = null!;
    private Action<int>? onComplete;

    /// <summary>Whether the reels have been started since the last <see cref="Reset"/>.</summary>
    public bool HasSpun { get; private set; }

    /// <summary>The number that the reels stopped at.</summary>
    public int Result => reels.Aggregate(0, (number, reel) => (number * 10) + reel.Result);

    /// <summary>Puts the machine away and forgets its last spin.</summary>
    public void Reset() => Node.Active = HasSpun = false;

    /// <summary>
    /// Slides the machine in. The callback gets the result when it has been spun and has slid out again.
    /// </summary>
    public void StartReward(Action<int> onComplete)
    {
        this.onComplete = onComplete;
        Node.Active = true;
        Run(Show());
    }

    public void StartClick()
    {
        if (!HasSpun)
        {
            HasSpun = true;
            Run(Roll());
        }
    }

    /// <summary>Stops every reel that still rolls on a drawn digit, and goes no further.</summary>
    public void StopAtOnce()
    {
        StopTasks();
        Array.ForEach(reels, reel => reel.Stop());
        SoundManager.Stop(SoundType.TigerRoate);
    }

    protected override void OnCreate()
    {
        reels = [.. StopSeconds.Select((_, row) => Find<NumberMove>($"Spin/Numberone_{row + 1}"))];
        foreach (var (row, reel) in reels.Index())
        {
            (reel.Size, reel.StopTimer) = (row, StopSeconds[row]);
        }

        StartButton = Find<Button>("Start");
        StartButton.OnClick += StartClick;
        Spin = Find("Spin");
        BackGround = Find("BackGround");
        effectSpin = Find<UIParticle>("eff_Lottery_first");
        effectSpinCompelte = Find<UIParticle>("eff_Lottery_second");
    }

    private IEnumerable<Wait> Show()
    {
        StartButton.Node.Active = false;
        Spin.LocalPosition = Spin.LocalPosition with { X = -OffStageX };
        Spin.Alpha = BackGround.Alpha = 0;
        yield return Wait.For(BackGround.FadeTo(1, SlideSeconds));
        yield return Wait.For(Slide(x: 0, alpha: 1, Ease.OutBack));
        StartButton.Node.Active = StartButton.Enabled = true;
        StartButton.Node.SetScale(0);
        StartButton.Node.ScaleTo(1, ButtonSeconds).Ease(Ease.OutBack);
    }

    private IEnumerable<Wait> Roll()
    {
        var stopped = 0;
        SoundManager.Play(SoundType.TigerRoate);
        effectSpin.Play();
        Array.ForEach(reels, reel => reel.StartMove(() => stopped++));
        StartButton.Enabled = false;
        StartButton.Node.KillTweens();
        StartButton.Node.ScaleTo(0, ButtonSeconds).Ease(Ease.InBack);
        yield return Wait.Until(() => stopped == reels.Length);

        SoundManager.Stop(SoundType.TigerRoate);
        effectSpin.Stop();
        yield return Wait.Seconds(0.5f);
        effectSpinCompelte.Play(1);
        yield return Wait.Seconds(effectSpinCompelte.Duration + 1);
        yield return Wait.For(Hide());
        onComplete?.Invoke(Result);
    }

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.For(Slide(OffStageX, alpha: 0, Ease.InBack));
        yield return Wait.For(BackGround.FadeTo(0, SlideSeconds));
    }

    private Tween Slide(float x, float alpha, Ease ease)
    {
        Spin.FadeTo(alpha, SlideSeconds).Ease(ease);
        return Spin.MoveXTo(x, SlideSeconds).Ease(ease);
    }
}
