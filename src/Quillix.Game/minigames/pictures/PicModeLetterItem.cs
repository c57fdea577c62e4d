/// <summary>A letter tile. It can be tried once, and then carries a tick or a cross.</summary>
public sealed class PicModeLetterItem : Component
{
    private const float FlightSeconds = 0.4f;

    public required Text letterText;
    public required Button letterBtn;
    public required Node rightImage;
    public required Node wrongImage;
    public required UIParticle firstParticle;
    public required UIParticle secondParticle;

    public string itemLetter { get; private set; } = "";

    public void SetData(string letter)
    {
        rightImage.Active = wrongImage.Active = false;
        itemLetter = letterText.Value = letter;
        letterBtn.Enabled = true;
    }

    public void SetShowState(bool isRIght) => (rightImage.Active, wrongImage.Active) = (isRIght, !isRIght);

    /// <summary>Leaves a tile that has been tried as it is.</summary>
    public void SetBtnState(bool state)
    {
        if (!rightImage.Active && !wrongImage.Active)
        {
            letterBtn.Enabled = state;
        }
    }

    /// <summary>Sends a glow to a place in the world, where it stays as a twinkle.</summary>
    public void PlayParticleAni(Vector2 pos, Action onComplete)
    {
        firstParticle.Play();
        secondParticle.Node.Position = pos;
        firstParticle.Node.FlyTo(pos, FlightSeconds).Then(() =>
        {
            firstParticle.Stop();
            secondParticle.Play();
            onComplete();
        });
    }

    protected override void OnCreate() =>
        letterBtn.OnClick += () => PicModeScreen.instance.Run(PicModeScreen.instance.CheckAnswer(itemLetter, this));

    // An endless effect keeps a clock, which would outlive the tile.
    protected override void OnDeactivate()
    {
        firstParticle.Node.KillTweens();
        firstParticle.Stop();
        secondParticle.Stop();
    }
}
