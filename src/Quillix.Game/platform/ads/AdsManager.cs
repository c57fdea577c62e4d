namespace Framework.Platform;

/// <summary>The registry of ad units and ad groups. An unknown group is never ready and does nothing.</summary>
public static class AdsManager
{
    /// <summary>The source that analytics gives for a request that no view made.</summary>
    public const string DEFAULT_SOURCE = "Default";

    /// <summary>The seconds for which a loaded ad is kept, a little under the hour that the networks allow.</summary>
    public const int CACHE_TIMEOUT = 3300;

    private const string AdsRemovedKey = "RemoveAds";

    private static readonly Dictionary<string, AdItemGroup> adGroupMap = [];
    private static readonly Dictionary<string, AdItem> adMap = [];

    public delegate void AdChangeHandler(string id);

    /// <summary>Raised with a group's id whenever one of its units reports a change.</summary>
    public static event AdChangeHandler? OnChange;

    /// <summary>True from the show of an ad until its close.</summary>
    public static bool IsShowing { get; internal set; }

    public static bool IsAdsRemoved
    {
        get => PrefsManager.GetBool(AdsRemovedKey);
        set => PrefsManager.SetBool(AdsRemovedKey, value);
    }

    public static void Initialize(string admobAppId)
    {
        AdmobAds.Initialize(admobAppId);
        FacebookAds.Initialize();
    }

    public static void AdUnitAndGroupClear()
    {
        foreach (var unit in adMap.Values)
        {
            unit.Retire();
        }

        adMap.Clear();
        adGroupMap.Clear();
    }

    /// <summary>The unit of that id, new unless there is one; null where the network lacks the format.</summary>
    public static AdItem? RegistAdUnit(
        string id,
        AdPlatformType platformType,
        AdType adType,
        string adUnitId,
        bool autoRequest = true,
        bool autoShow = false,
        int cacheTimeout = CACHE_TIMEOUT)
    {
        Log.Info($"AdsManager RegistAdUnit:{id},plaformType:{platformType}");
        if (adMap.TryGetValue(id, out var known))
        {
            return known;
        }

        if (CreateUnit(platformType, adType) is not { } unit)
        {
            return null;
        }

        (unit.id, unit.adUnitId, unit.platformType, unit.adType) = (id, adUnitId, platformType, adType);
        (unit.autoRequest, unit.autoShow, unit.cacheTimeout) = (autoRequest, autoShow, cacheTimeout);
        return adMap[id] = unit;
    }

    /// <summary>The group of that id, new unless there is one.</summary>
    public static AdItemGroup RegistAdGroup(string groupId, int maxCount = 0, int minInterval = 0)
    {
        Log.Info($"AdsManager RegistAdGroup:{groupId}");
        return GetAdItemGroup(groupId) ?? (adGroupMap[groupId] = new(groupId, maxCount, minInterval, OnAdItemChange));
    }

    public static AdItemGroup? GetAdItemGroup(string groupId) => adGroupMap.GetValueOrDefault(groupId);

    public static AdItem? GetAdItemUnit(string id) => adMap.GetValueOrDefault(id);

    public static void RequestAd(
        string groupId,
        string viewSource = DEFAULT_SOURCE,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null) =>
        GetAdItemGroup(groupId)?.Request(viewSource, onLoadSuc, onLoadFail);

    /// <inheritdoc cref="AdItemGroup.ShowOrRequest"/>
    public static bool ShowOrRequest(
        string groupId,
        string fromView = DEFAULT_SOURCE,
        Action<string, string, double>? onReward = null,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null,
        Action<string>? onClose = null,
        AdNativeViewBase? nativeView = null)
    {
        Log.Info($"AdsManager ShowOrRequest:{groupId},fromView:{fromView}");
        var group = GetAdItemGroup(groupId);
        return group?.ShowOrRequest(fromView, onReward, onLoadSuc, onLoadFail, onClose, nativeView) ?? false;
    }

    /// <summary>Whether a group can show now. Ads that are found to have expired are asked for anew.</summary>
    public static bool IsReadyed(string groupId)
    {
        var group = GetAdItemGroup(groupId);
        group?.RenewExpired();
        return group is { IsReadyed: true };
    }

    /// <summary>The group's shows today, or -1 when there is no such group.</summary>
    public static int GetShowedCount(string groupId) => GetAdItemGroup(groupId)?.ShowedCount ?? -1;

    public static void HideAd(string groupId) => GetAdItemGroup(groupId)?.Hide();

    public static void AddAdmobMediationExtras(IReadOnlyDictionary<string, string> extras, AdType type) =>
        AdmobAds.AddMediationExtras(extras, type);

    public static void OnAdItemChange(string groupId) => OnChange?.Invoke(groupId);

    private static AdItem? CreateUnit(AdPlatformType network, AdType format) => (network, format) switch
    {
        (AdPlatformType.Admob, AdType.Banner) => new AdmobBannerItem(),
        (AdPlatformType.Admob, AdType.Interstitial) => new AdmobInterstitialItem(),
        (AdPlatformType.Admob, AdType.RewardedVideo) => new AdmobRewardVideoItem(),
        (AdPlatformType.Admob, AdType.NativeInt) => new AdmobNativeInterstitialItem(),
        (AdPlatformType.Facebook, AdType.Banner) => new FbBannerItem(),
        (AdPlatformType.Facebook, AdType.Interstitial) => new FbInterstitialItem(),
        (AdPlatformType.Facebook, AdType.RewardedVideo) => new FbRewardVideoItem(),
        (AdPlatformType.Facebook, AdType.Native) => new FbNativeItem(),
        _ => null,
    };
}
