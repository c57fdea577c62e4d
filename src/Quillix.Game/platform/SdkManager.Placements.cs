// The places where the game shows ads. It asks by placement, never by network or unit.
public static partial class SdkManager
{
    /// <summary>The placements. Each name is also the id of an ad group.</summary>
    public enum AdUnitType
    {
        native_banner,
        native_Fullbanner,
        hint_reward,
        level_finish,
        main_video,
        shop_video,
        ad_video,
        word_video,
        turntable_video,
        small_game_video,
        public_video,
        level_finish_video,
        shualiang_video,
    }

    /// <summary>Shows an ad, or else asks for one. The callbacks receive the id of the group that served.</summary>
    /// <returns>True when an ad was put on screen.</returns>
    public static bool ShowOrRequest(
        AdUnitType adUnitType,
        string fromView = AdsManager.DEFAULT_SOURCE,
        Action<string, string, double>? onReward = null,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null,
        Action<string>? onClose = null,
        AdNativeViewBase? nativeView = null) =>
        PlatformManager.IsInitialized && AdsManager.ShowOrRequest(
            $"{Serving(adUnitType)}", fromView, onReward, onLoadSuc, onLoadFail, onClose, nativeView);

    /// <summary>Asks the placement's own group, even in the brush state.</summary>
    public static bool IsAdReadyed(AdUnitType adUnitType) => AdsManager.IsReadyed(adUnitType.ToString());

    public static bool IsAdUnitReady(string adUnitID) => AdsManager.GetAdItemUnit(adUnitID) is { IsReadyed: true };

    /// <summary>Preloads the placement's own group, even in the brush state.</summary>
    public static void RequestAd(AdUnitType adUnitType, string fromView = AdsManager.DEFAULT_SOURCE)
    {
        if (PlatformManager.IsInitialized)
        {
            AdsManager.RequestAd(adUnitType.ToString(), fromView);
        }
    }

    public static void RequestMainVideo() => Preload(Serving(AdUnitType.main_video));

    public static void RequestMainVideoByCoinChanged()
    {
        if (UserLevel.IsShowMainVideo())
        {
            RequestMainVideo();
        }
    }

    public static void RequestShopVideo() => Preload(Serving(AdUnitType.shop_video));

    public static void RequestTurntableVideo() => Preload(Serving(AdUnitType.turntable_video));

    public static void RequestHintReward() => Preload(AdUnitType.hint_reward);

    public static void RequestLevelFinishReward() => Preload(AdUnitType.level_finish_video);

    public static void RequestADVideo() => Preload(AdUnitType.ad_video);

    public static void RequestWordVideo() => Preload(AdUnitType.word_video);

    public static void RequestSmallVideo() => Preload(AdUnitType.small_game_video);

    /// <summary>Whether a placement has shown so often today that "shualiang_video" serves in its place.</summary>
    public static bool IsBrushAmountState(AdUnitType type)
    {
        if (AdsManager.GetAdItemGroup(type.ToString()) is not { } group)
        {
            return false;
        }

        // Without a tuning record a threshold is null, and no count reaches it.
        switch (type)
        {
            case AdUnitType.main_video:
                return group.ShowedCount >= StaticInfo.gameCfg?.MainVideo_SL;
            case AdUnitType.shop_video:
                return group.ShowedCount >= StaticInfo.gameCfg?.ShopCloseVideo_SL;
            case AdUnitType.turntable_video:
                return group.ShowedCount >= StaticInfo.gameCfg?.TurnTableVideo_SL;
            default:
                Log.Info("This AD group has no brush state");
                return false;
        }
    }

    private static AdUnitType Serving(AdUnitType type) => IsBrushAmountState(type) ? AdUnitType.shualiang_video : type;

    private static void Preload(AdUnitType type) => AdsManager.RequestAd(type.ToString());
}
