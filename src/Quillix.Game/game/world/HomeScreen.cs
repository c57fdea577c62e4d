/// <summary>The title screen. Each showing replays its entrance, which ends with the Play button.</summary>
public sealed class HomeScreen : Window
{
    private const string ShowingsKey = "OpenHomeScreenCount";
    private const int ShowingsWithPointer = 3;
    private const float BottomBarY = 41;
    private const float PopSeconds = 0.25f;

    private Node bottom = null!;
    private Node message = null!;
    private Node setting = null!;
    private Node play = null!;
    private Node animator = null!;
    private Node miniGame = null!;
    private Node debugBtn = null!;
    private Node removeAds = null!;
    private Node miniGamesTutorial = null!;
    private Node[] leaves = [];

    public override void OnShow()
    {
        SoundManager.Play(SoundType.Home);
        var showings = PrefsManager.GetInt(ShowingsKey) + 1;
        PrefsManager.SetInt(ShowingsKey, showings);

        miniGamesTutorial.Alpha = 0;
        bottom.AnchoredPosition = new(0, -BottomBarY);
        foreach (var button in (Node[])[message, debugBtn, removeAds, miniGame, setting, play])
        {
            button.SetScale(0);
        }

        Run(Enter(pointAtMiniGames: showings <= ShowingsWithPointer));
    }

    public override void OnHide()
    {
        base.OnHide();
        bottom.KillTweens();
        miniGamesTutorial.KillTweens();
        HideDecoration();
    }

    public void OnPlayClick() =>
        ViewManager.ShowScreen(WorldScreen.IsUnlocked ? Screens.WorldScreen : Screens.Main, data: false);

    public void OnMiniGameOpen() => MiniGameButton.Open(source: "Home");

    public void OnDebugBtn() => ViewManager.ShowWindow(DialogType.Shop);

    protected override void OnCreate()
    {
        bottom = Find("Bottom");
        message = Find("Buttons/message");
        setting = Find("Buttons/setting");
        play = Find("Play");
        animator = Find("eff_Logo_idle");
        miniGame = Find("Buttons/MiniGame");
        debugBtn = Find("Buttons/Shop");
        removeAds = Find("Buttons/RemoveAds");
        miniGamesTutorial = miniGame.Find("Pointer");
        leaves = [Find("leaf1"), Find("leaf2"), Find("leaf3")];
        HideDecoration();
        miniGame.Get<Button>().OnClick += OnMiniGameOpen;
    }

    // Both buttons lead to something that can be taken only once, in a window over this screen.
    protected override void Update() =>
        (message.Active, removeAds.Active) = (NotifactionAdReward.IsOffered, GameUser.HasAds);

    private void HideDecoration()
    {
        animator.Active = false;
        Array.ForEach(leaves, leaf => leaf.Active = false);
    }

    private IEnumerable<Wait> Enter(bool pointAtMiniGames)
    {
        yield return Wait.Seconds(0.5f);
        animator.Active = true;
        yield return Wait.For(bottom.MoveYTo(BottomBarY, 0.4f));

        message.ScaleTo(1, PopSeconds);
        debugBtn.ScaleTo(1, PopSeconds).Delay(0.1f);
        removeAds.ScaleTo(1, PopSeconds).Delay(0.2f);
        miniGame.ScaleTo(1, PopSeconds).Delay(0.3f).Then(pointAtMiniGames ? ShowPointer : null);
        yield return Wait.For(setting.ScaleTo(1, PopSeconds).Delay(0.45f));

        Array.ForEach(leaves, Unfurl);
        yield return Wait.For(play.ScaleTo(1, 0.5f).Ease(Ease.OutBack));

        // By now the player may be on the way to another screen, or have opened a window.
        var isInFront = ViewManager.currentScreen == Screens.Home && ViewManager.currentWindow is null;
        if (isInFront && !ShopManager.IsIapTutorialing)
        {
            ShopManager.ShowIapTutorialWindow(IapTipType.DayEnter, [3, 4], isRestriction: true);
        }
    }

    private void ShowPointer() => miniGamesTutorial.FadeTo(1, 0.5f).Delay(0.5f);

    private static void Unfurl(Node leaf)
    {
        // The swing starts from wherever the leaf hangs, and would widen from one showing to the next.
        leaf.Rotation = 0;
        leaf.Active = true;
        leaf.SetScale(0);
        leaf.ScaleTo(1, 0.2f);
    }
}
