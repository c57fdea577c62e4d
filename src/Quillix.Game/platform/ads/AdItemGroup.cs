namespace Framework.Platform;

/// <summary>The ad units that serve one placement, in order of priority, with its daily count and its limits.</summary>
public sealed class AdItemGroup(string id, int maxCount = 0, int minInterval = 0, Action<string>? onChange = null)
{
    /// <summary>The daily cap, or 0 for none. A cap of n allows n + 1 shows.</summary>
    public int maxCount = maxCount;

    private readonly List<AdItem> items = [];
    private readonly Action<string>? OnChangeCallBack = onChange;
    private float showedLastTime;
    private AdItem? currentAdItem;
    private Action<string, AdFailType, string>? onLoadFailCallBack;

    public int ShowedCount { get; private set; } = DateManager.GetDayProperty(CounterOf(id));

    public bool IsReadyed => CheckAvailAble() && items.Exists(static item => item.IsReadyed);

    /// <summary>Why a unit could not load, if one could not.</summary>
    public string? LastLoadError => items.Find(static item => item.LastLoadError is not null)?.LastLoadError;

    public void AddItems(string[] ids) => Array.ForEach(ids, adId => AddItem(adId));

    /// <summary>Appends the registry's unit of that id, if it has one.</summary>
    public AdItem? AddItem(string adId)
    {
        if (AdsManager.GetAdItemUnit(adId) is not { } item)
        {
            return null;
        }

        item.groupId = id;
        item.Init(OnAdItemChange);
        items.Add(item);
        return item;
    }

    /// <summary>Shows an ad, or else asks every unit for one. The callbacks receive the group's id.</summary>
    public bool ShowOrRequest(
        string viewSource,
        Action<string, string, double>? onReward = null,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null,
        Action<string>? onClose = null,
        AdNativeViewBase? nativeView = null)
    {
        EventBuilder.Create("AD_Require").Add("id", id).Add("source", viewSource).Send();
        if (IsReadyed)
        {
            return Show(viewSource, (_, type, amount) => onReward?.Invoke(id, type, amount), _ => onClose?.Invoke(id));
        }

        Request(viewSource, onLoadSuc, onLoadFail, nativeView);
        return false;
    }

    public bool Show(string viewSource, Action<string, string, double>? onReward = null, Action<string>? onClose = null)
    {
        if (!CheckAvailAble())
        {
            return false;
        }

        foreach (var item in items)
        {
            currentAdItem = item;
            item.RenewIfExpired();
            if (item.IsReadyed && item.Show(viewSource, onReward, onClose))
            {
                ShowedCount = DateManager.UpdateDayProperty(CounterOf(id));
                showedLastTime = Clock.Time;
                return true;
            }
        }

        return false;
    }

    /// <summary>Asks every unit without an ad to load. Only the group's own refusals reach the fail callback.</summary>
    public void Request(
        string viewSource,
        Action<string>? onLoadSuc = null,
        Action<string, AdFailType, string>? onLoadFail = null,
        AdNativeViewBase? nativeView = null)
    {
        onLoadFailCallBack = onLoadFail;
        foreach (var item in items.Where(item => !item.IsReadyed))
        {
            item.Request(viewSource, _ => onLoadSuc?.Invoke(id), nativeView: nativeView);
        }
    }

    public void RenewExpired() => items.ForEach(static item => item.RenewIfExpired());

    /// <summary>Whether the limits allow a show. A refusal goes to the fail callback of the last request.</summary>
    public bool CheckAvailAble()
    {
        if (maxCount > 0 && ShowedCount > maxCount)
        {
            onLoadFailCallBack?.Invoke(id, AdFailType.Count, "Outof Max Watch Count");
            return false;
        }

        if (showedLastTime != 0 && Clock.Time - showedLastTime < minInterval)
        {
            onLoadFailCallBack?.Invoke(id, AdFailType.Interval, "Interval not enough");
            return false;
        }

        return true;
    }

    public void Hide() => currentAdItem?.Hide();

    /// <summary>Whether the unit that would show next has "admob" in its id.</summary>
    public bool IsShowAdmob() => items.Find(item => item.IsReadyed)?.id.Contains("admob") ?? false;

    public void OnAdItemChange(string adId) => OnChangeCallBack?.Invoke(id);

    private static string CounterOf(string groupId) => $"adsCount_{groupId}";
}
