// The level screen's dealings with ads: the coin video, the videos that it preloads, and what follows a win.
public abstract partial class WordPlayer
{
    /// <summary>
    /// The name ties InitBanner's clock to its removal in RemoveAD, so both must use this constant.
    /// </summary>
    private const string BannerClock = "BannerTimer";
    private const string BannerGroup = nameof(SdkManager.AdUnitType.native_banner);
    private const int BannerSeconds = 60;
    private const int DaysWithoutBanner = 2;
    private const int LastLevelWithoutFinishVideo = 5;
    private const int FirstLevelWithSectionOffer = 60;

    private AdVideoButton videoBtn = null!;

    public static void RemoveAD()
    {
        TimerManager.Remove(BannerClock);
        AdsManager.HideAd(BannerGroup);
    }

    /// <summary>Answers a change in the shop, where ads can be bought off.</summary>
    public static void CheckShopADState()
    {
        if (!GameUser.HasAds)
        {
            RemoveAD();
        }
    }

    protected override void OnDeactivate() => RemoveAD();

    /// <summary>
    /// Drops the id to fit the handler that AdsManager.OnChange expects; a change in any ad group
    /// leads to the same check.
    /// </summary>
    private static void CheckADState(string id) => CheckShopADState();

    private static void InitBanner()
    {
        var activeDays = DateManager.GetActiveDays(isContinuation: false);
        Log.Info(
            $"InitBanner HasAds:{GameUser.HasAds},ActiveDays:{activeDays},IsNewPlayer:{GameUser.IsNewPlayer}," +
            $"IsAdsRemoved:{AdsManager.IsAdsRemoved},TimeAdsRemoved:{GameUser.TimeAdsRemoved}");
        // With 1 or 2 active days the method ends before either branch, so no clock is started;
        // day 3 is the first that can have one.
        if (activeDays <= DaysWithoutBanner)
        {
            return;
        }

        if (GameUser.HasAds)
        {
            var clock =
                TimerManager.Add(BannerClock, BannerSeconds, repeatCount: 0, delay: TimerClock.MillisecondsPerSecond);
            // Removing before adding keeps a single subscription if the clock already has the
            // handler; removing an absent handler does nothing.
            clock.OnComplete -= UpdateBanner;
            clock.OnComplete += UpdateBanner;
        }
        else
        {
            RemoveAD();
        }
    }

    private static void UpdateBanner()
    {
        // The level screen has no room for a banner, so there is none to renew.
    }

    private void ConnectAds()
    {
        // The node is looked up by the field's own name, so renaming the field also changes which
        // node is sought.
        videoBtn = Find<AdVideoButton>(nameof(videoBtn));
        // Added with +=, because AdVideoButton puts its own click handler on this same button, and
        // an assignment could drop it.
        videoBtn.Node.Get<Button>().OnClick += () => LevelEvent("Watch_Video")
            .Add("level", gameLevel.id).Add("toplv", UserLevel.unlockedLevelId).Send();
        AdsManager.OnChange += OnAdItemChanged;
        AdsManager.OnChange += CheckADState;
        ShopManager.OnChange += CheckShopADState;
    }

    private void OnAdItemChanged(string id)
    {
        // Asking lets the group drop a banner that has been cached for too long.
        if (id == BannerGroup && IsLive && GameUser.HasAds)
        {
            SdkManager.IsAdReadyed(SdkManager.AdUnitType.native_banner);
        }
    }

    /// <summary>
    /// BuildLevel calls this before LoadData, when gameLevel is still the previous level or null,
    /// so the conditions here rest on UserLevel instead.
    /// </summary>
    private void VideoButtonUpdate()
    {
        Log.Info($"check main VideoButton{UserLevel.unlockedLevelId},{GameUser.UserCoin},{AdsManager.IsAdsRemoved}");
        videoBtn.Node.Active = UserLevel.IsShowMainVideo();
        if (videoBtn.Node.Active)
        {
            SdkManager.RequestMainVideo();
            videoBtn.Refresh();
        }

        if (UserLevel.IsShowTurntableVideo())
        {
            SdkManager.RequestTurntableVideo();
        }

        if (UserLevel.IsHasSectionReward())
        {
            SdkManager.RequestHintReward();
        }

        // Applies from unlocked level 6 on, and asks only while no finish video is ready.
        if (UserLevel.unlockedLevelId > LastLevelWithoutFinishVideo
            && !SdkManager.IsAdReadyed(SdkManager.AdUnitType.level_finish_video))
        {
            SdkManager.RequestLevelFinishReward();
        }
    }

    /// <summary>
    /// Greet calls this after a win and on entering a daily challenge, but not while a tutorial
    /// runs. The steps run from ad to shop offer, and each return keeps a later offer from piling
    /// onto what is already showing.
    /// </summary>
    private void AdvertiseAfterWin()
    {
        // An ad has already ended the last level, so no interstitial is tried here; the offers
        // below are still considered.
        if (isLevelOverShowInterstitialAds)
        {
            if (GameUser.isShowIapTutorialOnStart)
            {
                GameUser.ShowIapTutorial();
            }
        }
        else if (GameUser.ShowInterstitialAds("LevelPass_Normal", isMetering: true, isShowIapTutorial: true))
        {
            return;
        }

        // The calls above may have started the shop tutorial, and a second window must not open
        // over it.
        if (ShopManager.IsIapTutorialing)
        {
            return;
        }

        // Only one offer is made, and the section comes first. A section unlocked at level 45
        // fails the test for 60 and falls through to the coin check.
        if (isSectionUnlockEnter && UserLevel.unlockedLevelId >= FirstLevelWithSectionOffer)
        {
            ShopManager.ShowIapTutorialWindowNormal(IapTipType.ChapterStart);
        }
        else if (GameUser.UserCoin < GameConst.LIGHTHINT_COST)
        {
            ShopManager.ShowIapTutorialWindowNormal(IapTipType.CoinNotEnough);
        }
    }
}
