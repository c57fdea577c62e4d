/// <summary>
/// The window of a completed level. It moves the player on, pays for the end of a section or for a daily challenge,
/// may offer a video or show an interstitial, and starts the next level.
/// </summary>
public sealed partial class WinDialog : CelebrationDialog
{
    /// <summary>Whether the level being played is a daily challenge. The level screen sets it.</summary>
    public static bool isChallengeMode;

    private const float FillSeconds = 0.4f;

    private Node coinTarget = null!;
    private Text heading = null!;

    /// <summary>
    /// What the player has won but has not been given yet. It is owed in the store from the moment of the win, in the
    /// step that records the win.
    /// </summary>
    private CoinCredit? owed;

    /// <summary>True once a button or a watched video has chosen the way out.</summary>
    private bool isLeaving;

    public static WinDialog? instance { get; private set; }

    public override bool HoldsBackKey => isLeaving;

    private static GameLevel WonLevel => MainScreen.instance.gameLevel;

    /// <summary>
    /// Goes on from the finished board, however the window was closed, unless the screen is being left.
    /// </summary>
    public override void OnHide()
    {
        if (ViewManager.currentScreen != Screens.Main)
        {
            return;
        }

        if (isChallengeMode || isGameOver)
        {
            ViewManager.ShowScreen(isChallengeMode ? Screens.DailyChallenge : Screens.WorldScreen);
            return;
        }

        MainScreen.instance.StartLevel(isSectionUnlock, isWinEnter: true);
        ScreenLoading.Instance.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        coinTarget = Find("RubyBalance/Ruby");
        heading = Find<Text>("Heading");
        WireLevelButtons();
    }

    protected override void OnActivate()
    {
        (isLeaving, owed) = (false, null);
        string[] optionalParts =
        [
            "Schedule", "Replay", "Award", "ScheduleChallenge", "ChallengeContinue",
            "PlayVideoBtn", "PlayVideoBtnCommon", "NextButton_Text", "NextButton_Image",
        ];
        Array.ForEach(optionalParts, part => Find(part).Active = false);
        Run(isChallengeMode ? CelebrateChallenge() : CelebrateLevel());
        Timer.Schedule(this, 0.01f, () => Fireworks.Play(1));
    }

    protected override void PayWhatIsOwed() => CoinCredit.Take(ref owed)?.Settle();

    /// <summary>Flies what is owed, if anything, into the balance, and ends when it has been counted.</summary>
    private IEnumerable<Wait> FlyWhatIsOwed(Node from)
    {
        if (CoinCredit.Take(ref owed) is { } credit)
        {
            var isCredited = false;
            CoinMoveAni.Carry(credit.Release(), coinTarget, from.Position, () => isCredited = true);
            yield return Wait.Until(() => isCredited);
        }
    }

    /// <summary>Owes a reward in place of whatever was owed before.</summary>
    private void Owe(CoinCredit? credit)
    {
        owed?.Withdraw();
        owed = credit;
    }
}
