/// <summary>
/// Brings the game up behind the preload overlay, and answers its going to the background and its end.
/// </summary>
public sealed class Launcher : Component
{
    private const string PauseStamp = "pauseTime";

    private Node preLoad = null!;
    private Image progressBar = null!;
    private Text progressLabel = null!;
    private bool isStandardPause = true;

    /// <summary>True from the moment that the first screen has been shown.</summary>
    public static bool isInited { get; private set; }

    protected override void OnCreate()
    {
        preLoad = Stage.Root.Find("Canvas/TipLayer/Preload");
        preLoad.Active = true;
        progressBar = preLoad.Find<Image>(nameof(progressBar));
        progressLabel = preLoad.Find<Text>(nameof(progressLabel));
        OnCongfigProgress(0);
        Log.Info($"===========Start up Version:{GameEntry.Version}");
        Run(StartUp());
    }

    protected override void OnAppPause(bool paused)
    {
        if (!isInited)
        {
            return;
        }

        // A pause beneath a full-screen ad is part of that ad, and so is the return from it.
        isStandardPause = paused ? !AdsManager.IsShowing : isStandardPause;
        if (paused && isStandardPause)
        {
            ScheduleAnswer();
            TimerManager.UpdateIntervalProperty(PauseStamp);
            SaveForGood(isQuitting: false);
        }
        else if (isStandardPause)
        {
            GameUser.ShowInterstitialAds("AppResume", isMetering: false, isShowIapTutorial: false);
            PlatformManager.LogEvent("Session_Start", "duration", $"{TimerManager.GetIntervalProperty(PauseStamp)}");
        }

        Log.Warn($"OnPause:{paused},isStandardPause:{isStandardPause}");
    }

    protected override void OnAppQuit()
    {
        ScheduleAnswer();
        if (isInited)
        {
            SaveForGood(isQuitting: true);
        }
    }

    /// <summary>Comes before the save, which keeps the word that it picks, and must never stand in its way.</summary>
    private static void ScheduleAnswer() => Journal.Guard(GameNotifictioner.Instance.RegistNotifyTipAnswer);

    /// <summary>
    /// The game may never run again after this, so coins that are on their way are paid first. Those that a window
    /// still holds are paid only at a quit: after a pause the store keeps them owed, and a resume goes on.
    /// </summary>
    private static void SaveForGood(bool isQuitting)
    {
        CoinCredit.SettleAll(includeHeld: isQuitting);
        PrefsManager.ManualySave(flushToDisk: true);
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(Resources.LoadText("AdKey", text => StaticInfo.resourcesAdsKeyCfg = text));
        yield return Wait.For(Resources.LoadText("AdGroup", text => StaticInfo.resourcesAdsGroupCfg = text));
        yield return Wait.For(Resources.LoadText("GameConstCfg", text => StaticInfo.resourcesGameCfg = text));
        StaticInfo.localAdsKeyCfg = PrefsManager.ReadFileAsString("AdKey");
        StaticInfo.localAdsGroupCfg = PrefsManager.ReadFileAsString("AdGroup");
        StaticInfo.localGameCfg = PrefsManager.ReadFileAsString("GameConstCfg");
        AssetsManager.Initialize(OnAssetInit, OnAssetError, AssetsManager.AssetsLoadType.Auto);
    }

    private void OnAssetError(AssetErrorCode code) => Log.Error($"AssetsManager Init Error:{code}");

    private void OnAssetInit(bool suc, AssetErrorCode code)
    {
        Log.Info($"AssetsManager Init Complete suc:{suc},code:{code}");
        if (!suc)
        {
            Log.Info($"AssetsManager Init Complete:{suc}");
            return;
        }

        var canvas = Stage.Root.Find("Canvas");
        canvas.Find("TipLayer/Toast").Active = true;

        // Each manager may rely on those before it.
        PrefsManager.Initialize(autoSaveData: false);
        CoinCredit.PayLastRunsDebt();
        ViewManager.Init(canvas.Find("ScreenLayer"), canvas.Find("WindowLayer"));
        TutoiralManager.Init();
        TimerManager.Initialize();
        SoundManager.Initialize();
        AppreciateManager.Initialize();
        DateManager.Initialize();
        SdkManager.Initialize();
        ActivityManager.Initialize();
        AdsControlManager.Initialize();
        GameNotifictioner.Instance.Initialize();
        GameNotifictioner.Instance.CleanAndRegistNotify();
        new LauncherConfig().Init(this, OnConfigComplete, OnCongfigProgress);
    }

    private void OnCongfigProgress(float progress)
    {
        progressLabel.Value = $"{(int)(progress * 100)}%";
        progressBar.FillAmount = progress;
    }

    private void OnConfigComplete()
    {
        Log.Info("Config Init Complete");
        Log.Info(GameUser.ToString());
        ShopManager.Initialize();
        var opensOnLevel = !WorldScreen.IsUnlocked || GameNotifictioner.Instance.TipAnswer;
        ViewManager.ShowScreen(opensOnLevel ? Screens.Main : Screens.Home, data: false, onShow: () =>
        {
            preLoad.Destroy();
            isInited = true;
        });
    }
}
