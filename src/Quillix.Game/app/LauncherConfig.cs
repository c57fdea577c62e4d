/// <summary>
/// The second half of the start-up: registers views and sounds, preloads assets and reads the configuration.
/// </summary>
public sealed partial class LauncherConfig
{
    /// <summary>
    /// Layouts and sounds that are loaded as one group while the progress is shown. The entries are
    /// the same addresses that the view and sound tables use, so they have to be kept in step with
    /// those.
    /// </summary>
    private static readonly string[] Preloaded =
    [
        "Home/Home",
        "Main/Main",
        "Home/ScreenLoading",
        "Assets/Sound/button.mp3",
        "Assets/Music/main_0.ogg",
        "Main/LetterText",
        "Main/LineWord",
        "Main/Cell",
        "Main/DefaultTutorial",
    ];

    /// <summary>The configuration texts in the order that they are read, each with its receiver.</summary>
    private static readonly (string Name, Action<string> Receive)[] Texts =
    [
        ("result", ReceiveLevels),
        ("DailyReward", text => StaticInfo.dailycoin = ConfigText.Parse(text, ConfigJson.Default.DailyCoin)),
        ("ChapterReward", text => StaticInfo.chaptercoin = ConfigText.Parse(text, ConfigJson.Default.ChapterCoin)),
        ("tutorial", text => StaticInfo.tutorialdata = ConfigText.Parse(text, ConfigJson.Default.tutorialData)),
        ("collectExtra", text =>
            StaticInfo.collectextradata = ConfigText.Parse(text, ConfigJson.Default.collectExtraData)),
        ("daily_challenge_result", text =>
            StaticInfo.challengedata = ConfigText.Parse(text, ConfigJson.Default.challengeData)),
        ("seven_challenge_result", text =>
            StaticInfo.sevenchallengedata = ConfigText.Parse(text, ConfigJson.Default.challengeData)),
        ("quest-config", text => StaticInfo.questdata = ConfigText.Parse(text, ConfigJson.Default.questData)),
        ("itemList", ItemManager.Initialize),
        ("dailyItemList", DailyRewardData.Initialize),
        ("activityLimitTimePay", text => ActivityInfoData.Initialize(text, ActivityType.LIMIT_TIME_PAY)),
        ("activityLimitTimePassLevel", text => ActivityInfoData.Initialize(text, ActivityType.LIMIT_TIME_PASSLEVEL)),
        ("AdVideoCoinConfig", AdVideoCoinManager.Initialize),
        ("miniGameTimeCfg", MiniGamesTimeData.Initialize),
        ("MoleModeWordCfg", text => MiniGamesWordData.Initialize(text, MiniGamesMode.MoleMode)),
        ("NailModeWordCfg", text => MiniGamesWordData.Initialize(text, MiniGamesMode.NailMode)),
        ("ToothModeWordCfg", text => MiniGamesWordData.Initialize(text, MiniGamesMode.ToothMode)),
        ("PicModeWordCfg", text => MiniGamesWordData.Initialize(text, MiniGamesMode.PicMode)),
    ];

    private Launcher root = null!;
    private Action onComplete = null!;

    /// <summary>
    /// Returns before the work is done: the preload goes on asynchronously, then the configuration
    /// is read, and onComplete comes last. OnPreloadProgress follows the preload alone, so the
    /// texts read afterwards do not move the bar.
    /// </summary>
    public void Init(Launcher root, Action onComplete, Action<float> OnPreloadProgress)
    {
        Log.Info("LauncherConfig init");
        (this.root, this.onComplete) = (root, onComplete);
        // Views and sounds are registered before loading starts, so they are known by the time
        // that any callback runs.
        Regist();
        AssetsManager.LoadGroup(Preloaded, OnPreloadComplete, OnPreloadProgress, isAsync: true);
    }

    private static void Regist()
    {
        RegistViews();
        RegistSounds();
    }

    /// <summary>
    /// The levels must be stored before KeepInsideTree is called, as it concerns the player's place
    /// in the level data just read.
    /// </summary>
    private static void ReceiveLevels(string text)
    {
        StaticInfo.gamedata = ConfigText.Parse(text, ConfigJson.Default.gameData);
        UserLevel.KeepInsideTree();
    }

    private void OnPreloadComplete()
    {
        Log.Info("Preload Complete");
        // This class is no component, so the launcher runs the steps for it.
        root.Run(PrepareConfig());
    }

    /// <summary>
    /// Runs over several frames, and begins only after the preload, which includes
    /// "Home/ScreenLoading".
    /// </summary>
    private IEnumerable<Wait> PrepareConfig()
    {
        ScreenLoading.Instance.Init();
        yield return Wait.EndOfFrame;
        foreach (var (name, receive) in Texts)
        {
            // Waits for each text before asking for the next, which keeps the receivers in the
            // order of Texts.
            yield return Wait.For(Resources.LoadText(name, receive));
        }

        // Reached once the loop has gone through all texts. The launcher then sets up the shop and
        // shows the first screen, both of which come after the configuration for that reason.
        onComplete();
    }
}
