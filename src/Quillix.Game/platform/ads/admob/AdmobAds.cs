/*
 * Connects AdMob's ad objects to the unit that owns them. A derived unit creates its ad object and
 * hands it to WireAndLoad, or calls Wire and starts the load itself, and the network's events then
 * reach the handlers here and in AdItem. Each request carries the extras stored for the unit's
 * format, so extras must be added before the request that needs them.
 */
namespace Framework.Platform;

/// <summary>The base of the AdMob units: their requests, and the form in which that network's events arrive.</summary>
public abstract class AdmobAds : AdItem
{
    private static readonly Dictionary<AdType, IReadOnlyDictionary<string, string>> mediationExtras = [];

    public static void Initialize(string admobAppId)
    {
        Outside.Admob.PausesAppOnIos = true;
        Outside.Admob.Initialize(admobAppId);
    }

    public static void AddMediationExtras(IReadOnlyDictionary<string, string> extras, AdType type) =>
        mediationExtras[type] = extras;

    public static AdRequest CreateAdRequest(AdItem item)
    {
        if (mediationExtras.TryGetValue(item.adType, out var extras))
        {
            Log.Info($"AdmobMediationExtras:{string.Join(',', extras.Values)}");
        }

        // A format with no stored extras leaves this null after the failed lookup.
        return new(extras);
    }

    /// <summary>Passes an ad object's events to whichever unit it serves when they arrive.</summary>
    protected static void Wire(IAdEvents ad, Func<AdmobAds?> unit)
    {
        // The unit is looked up at each event, not once at wiring, so an object that several units
        // share can change hands; a null unit drops the event.
        ad.OnAdLoaded += (sender, args) => unit()?.OnAdLoaded(sender, args);
        ad.OnAdFailedToLoad += (sender, args) => unit()?.OnAdFailLoad(sender, args);
        ad.OnAdOpening += (_, _) => unit()?.OnAdOpened();
        ad.OnAdClosed += (_, _) => unit()?.OnAdClosed();
        ad.OnAdLeavingApplication += (_, _) => unit()?.OnAdClick();
    }

    protected IAd WireAndLoad(IAd ad)
    {
        Wire(ad, () => this);
        ad.Load(CreateAdRequest(this));
        return ad;
    }

    protected virtual void OnAdLoaded(object? sender, EventArgs args) => OnAdLoaded();

    protected void OnAdFailLoad(object? sender, AdFailedEventArgs args) => OnAdFailLoad(args.Message);

    protected void OnAdRewardStart() => Log.Info($"OnAdRewardStart event received id:{id}");

    protected void OnAdRewardComplete(AdRewardEventArgs reward) => OnAdReward(reward.Type, reward.Amount);
}
