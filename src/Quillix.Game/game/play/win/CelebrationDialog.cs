/// <summary>
/// What the windows that celebrate a win share: the medal with its title, the light and the fireworks.
/// </summary>
public abstract class CelebrationDialog : DialogBase
{
    /// <summary>The length of one step of a celebration: a fade, or something growing in.</summary>
    protected const float Beat = 0.3f;

    private const float StarSeconds = 2.5f;

    private Node titles = null!;
    private Node light = null!;
    private Animator starAnimator = null!;

    /// <summary>The medal's titles, by the names of their nodes.</summary>
    protected enum Title
    {
        levelclear,
        sectionclear,
        challengeclear,
        chapterclear,
    }

    protected UIParticle Fireworks { get; private set; } = null!;

    protected Node CoinDisplay { get; private set; } = null!;

    public override void PrepareHide(Action? onPrepare)
    {
        StopTasks();
        PayWhatIsOwed();
        base.PrepareHide(onPrepare);
    }

    /// <summary>Pays at once, without a flight, what the player has won but not been given yet.</summary>
    protected abstract void PayWhatIsOwed();

    /// <summary>Switches a node on and lets it grow from nothing.</summary>
    protected static Tween GrowIn(Node node, Ease ease = Ease.OutBack, float seconds = Beat)
    {
        node.Active = true;
        node.SetScale(0);
        return node.ScaleTo(1, seconds).Ease(ease);
    }

    /// <summary>Brings in the medal with a title, and returns the fading in of the light behind it.</summary>
    protected Tween ShowMedal(Title title)
    {
        foreach (var other in Enum.GetValues<Title>())
        {
            titles.Find($"{other}").Active = other == title;
        }

        starAnimator.Enabled = true;
        Timer.Schedule(this, StarSeconds, () => starAnimator.Enabled = false);
        CoinDisplay.SetScale(0);
        light.Alpha = 0;
        return light.FadeTo(1, Beat);
    }

    /// <summary>Lets the coin display grow in with an amount, after a wait as long as the growing.</summary>
    protected Tween ShowCoin(int coinCount, float seconds)
    {
        CoinDisplay.Find<Text>("Text").Value = $"+{coinCount}";
        return CoinDisplay.ScaleTo(1, seconds).Ease(Ease.OutBack).Delay(seconds);
    }

    protected override void OnCreate()
    {
        titles = Find("eff_Section_Clear/xiongzhang");
        light = Find("Light");
        CoinDisplay = Find("Award/Coin");
        Fireworks = Find<UIParticle>("eff_Settlement_fireworks");
        starAnimator = Find<Animator>("eff_Section_Clear");
        starAnimator.Enabled = false;
    }

    protected override void OnDeactivate()
    {
        // Tweens outlive the window's activity, and must not run on into its next showing.
        foreach (var node in Node.Descendants().Where(node => node != Node))
        {
            node.KillTweens();
        }
    }

    protected override void OnAppQuit() => PayWhatIsOwed();
}
