/// <summary>The screen on which levels are played: its parts, and the end of a level.</summary>
public abstract partial class WordPlayer : Window
{
    private const float FinishDelay = 1;
    private const string CampaignTargetLevel = "28";

    /// <summary>The names of the tracks that the levels take in turn.</summary>
    public string[]? musicByWorld;

    /// <summary>Set by the win dialog when an interstitial or a video has already ended the last level.</summary>
    public bool isLevelOverShowInterstitialAds;

    protected Text levelNameText = null!;
    protected Node extraWord = null!;
    protected Node returnCalendar = null!;

    private Node panObj = null!;
    private Node wordRegionObj = null!;
    private Node lightHint = null!;
    private WordConnector wheel = null!;
    private WordCellBoard board = null!;
    private Button[] levelButtons = [];

    /// <summary>Raised when the player's newest normal level has been completed.</summary>
    public static event Action? OnUnlockLevel;

    public GameLevel gameLevel { get; protected set; } = null!;

    public bool isGameComplete { get; private set; }

    /// <summary>While this is disabled, the screen's buttons ignore the pointer.</summary>
    public InputReceiver raycaster { get; private set; } = null!;

    public WordLineDrawer lineDrawer { get; private set; } = null!;

    public MessageStrip wrongHint { get; private set; } = null!;

    /// <summary>Holds letters while they fly to the board, above everything else.</summary>
    public Node textFlyTransform { get; private set; } = null!;

    /// <summary>The coin of the balance, to which the coins won in play fly.</summary>
    public Node coinTarget { get; private set; } = null!;

    /// <summary>The button that offers the reward turntable.</summary>
    public Node panBtnObj { get; private set; } = null!;

    /// <summary>Whether the screen is on display and no other one has been asked for.</summary>
    public bool IsCurrent => IsLive && ViewManager.currentScreen == Screens.Main;

    /// <summary>True from the moment that the board stands until its last row is filled.</summary>
    public bool IsPlayable => IsLive && lineDrawer.Enabled;

    /// <summary>A full board is a win that has yet to be recorded and rewarded.</summary>
    public override bool HoldsBackKey => board.CheckGameOver();

    /// <summary>Ends the level, once the wheel has popped its last letter.</summary>
    public void OnComplete()
    {
        if (isGameComplete || !IsCurrent)
        {
            return;
        }

        isGameComplete = true;
        Timer.Schedule(this, FinishDelay, Finish);
        if (gameLevel is { isLastLevel: true, IsChallenge: false })
        {
            OnUnlockLevel?.Invoke();
        }
    }

    public void SetWordAvailable(bool available) => raycaster.Enabled = available;

    public void ShowAnswerTip() => ViewManager.ShowWindow(DialogType.AnswerTipDialog);

    protected abstract void OnPlayerAwake();

    /// <summary>Sets <see cref="gameLevel"/> and dresses the screen for it.</summary>
    protected abstract void LoadData();

    /// <summary>Leads on from a completed level.</summary>
    protected abstract void NextLevel();

    protected override void OnCreate()
    {
        var shopBtn = Find<Button>("Header/RubyBalance/AddButton");
        levelNameText = Find<Text>("Header/LevelNameText");
        coinTarget = Find("Header/RubyBalance/Ruby");
        extraWord = Find("ExtraWord");
        returnCalendar = Find("ReturnCalendar");
        lightHint = Find("LightHint");
        panBtnObj = Find("PanBtn");
        panObj = Find("Background/Pan/CenterPoint");
        wordRegionObj = Find("Background/WordRegion/WordRegion");
        textFlyTransform = Find("TextFlyTransform");
        wheel = Find<WordConnector>("Background/Pan");
        board = wordRegionObj.Get<WordCellBoard>();
        lineDrawer = Find<WordLineDrawer>("LineDrawer");
        wrongHint = Find<MessageStrip>("WrongHint");
        raycaster = Node.Get<InputReceiver>();
        levelButtons =
        [
            shopBtn,
            extraWord.Get<Button>(),
            Find<Button>("Header/Back"),
            Find<Button>("Huhuandiban"),
            Find<Button>("Tishidiban"),
        ];

        shopBtn.OnClick = OpenShop;
        ConnectAds();
        AchieveManager.Initialize();
        OnPlayerAwake();
    }

    private void OpenShop()
    {
        LevelEvent("Coin_Shop").Send();
        PlatformManager.LogEvent("Shop_Open", "souce", "AddButton");
        ViewManager.ShowWindow(DialogType.Shop);
    }

    private void Finish()
    {
        ProgressEvent("Finish").Send();
        if (gameLevel.id == CampaignTargetLevel)
        {
            EventBuilder.Create("UAC_Target_Lv28").Send();
        }

        raycaster.Enabled = true;
        NextLevel();
    }

    private EventBuilder LevelEvent(string name) => EventBuilder.Create(gameLevel.EventPrefix + name);

    private EventBuilder ProgressEvent(string name)
    {
        var progress = LevelEvent(name).Add("level", gameLevel.id);
        return gameLevel.IsChallenge
            ? progress.Add("date", ChallengeDialog.instance.currentDate)
            : progress.Add("toplv", UserLevel.unlockedLevelId);
    }
}
