namespace Framework.Platform;

/// <summary>
/// An ad unit: one ad of one network in one format. It loads on request, keeps its ad for a limited time, shows it,
/// and turns the network's events into callbacks. A subclass drives the network's ad object.
/// </summary>
public abstract partial class AdItem
{
    public AdNativeViewBase? nativeView;

    /// <summary>The group that added the unit last.</summary>
    public string groupId = "";

    public string id = "";

    /// <summary>The network's own id of the unit.</summary>
    public string adUnitId = "";

    public AdPlatformType platformType;
    public AdType adType;

    /// <summary>Whether the unit reloads by itself after a close and after "no fill".</summary>
    public bool autoRequest;

    /// <summary>The seconds that a loaded ad may wait to be shown.</summary>
    public int cacheTimeout = AdsManager.CACHE_TIMEOUT;

    public bool autoShow;

    private Action<string, string, double>? onRewardCallBack;
    private Action<string>? onLoadSucCallBack;
    private Action<string, AdFailType, string>? onLoadFailCallBack;
    private Action<string>? onCloseCallBack;
    private Action<string>? OnChangeCallBack;
    private bool hasReady;
    private float loadedLastTime;
    private float loadStartTime;
    private string fromView = AdsManager.DEFAULT_SOURCE;

    public bool IsReadyed => hasReady && !HasExpired;

    public bool IsRequesting { get; set; }

    protected bool isShowing { get; private set; }

    private bool HasExpired => hasReady && !isShowing && Clock.Time - loadedLastTime >= cacheTimeout;

    /// <summary>The network's words for the last failed load, until one succeeds.</summary>
    public string? LastLoadError { get; private set; }

    public void Init(Action<string> onChange) => OnChangeCallBack = onChange;

    /// <summary>Starts a load, unless an ad is ready or loading: then the earlier callbacks stay.</summary>
    public bool Request(
        string viewSource = AdsManager.DEFAULT_SOURCE,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null,
        AdNativeViewBase? nativeView = null)
    {
        (fromView, this.nativeView) = (viewSource, nativeView);
        if (IsReadyed || IsRequesting)
        {
            return false;
        }

        Report("AD_Request").Send();
        (IsRequesting, hasReady, loadStartTime) = (true, false, Clock.Time);
        (onLoadSucCallBack, onLoadFailCallBack) = (onLoadSuc, onLoadFail);
        ExecuteRequest();
        return true;
    }

    /// <returns>True when the ad was put on screen.</returns>
    public bool Show(
        string viewSource = AdsManager.DEFAULT_SOURCE,
        Action<string, string, double>? onReward = null,
        Action<string>? onClose = null)
    {
        // The ad on screen owes its reward and its close to the caller who showed it.
        if (isShowing)
        {
            return false;
        }

        RenewIfExpired();
        (onRewardCallBack, onCloseCallBack, fromView) = (onReward, onClose, viewSource);
        if (!hasReady)
        {
            return false;
        }

        if (!ExecuteShow(true))
        {
            Renew();
            return false;
        }

        Report("AD_Show").Send();
        isShowing = AdsManager.IsShowing = true;
        return true;
    }

    public bool ShowOrRequest(
        string viewSource,
        Action<string, string, double>? onReward = null,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null,
        Action<string>? onClose = null,
        AdNativeViewBase? nativeView = null)
    {
        if (IsReadyed)
        {
            return Show(viewSource, onReward, onClose);
        }

        Request(viewSource, onLoadSuc, onLoadFail, nativeView);
        return false;
    }

    public void Hide()
    {
        ExecuteShow(false);
        OnAdClosed();
    }

    /// <summary>Drops the loaded ad, or gives up the load under way.</summary>
    public virtual void Reset() => hasReady = IsRequesting = false;

    /// <summary>Asks for a new ad in place of one that has waited too long.</summary>
    public void RenewIfExpired()
    {
        if (HasExpired)
        {
            Renew();
        }
    }

    /// <summary>Shows or hides the network's ad.</summary>
    /// <returns>True when an ad was put on screen.</returns>
    protected abstract bool ExecuteShow(bool isShow);

    protected abstract void ExecuteRequest();

    protected virtual string? MediationAdapterClassName() => null;

    private void Renew()
    {
        Reset();
        Request(nativeView: nativeView);
    }

    private EventBuilder Report(string eventType) => EventBuilder.Create(eventType)
        .Add("id", groupId)
        .Add("subid", id)
        .Add("platform", platformType.ToString())
        .Add("source", fromView);
}
