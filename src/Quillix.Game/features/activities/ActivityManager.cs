/// <summary>
/// Keeps the activities that have been granted, opens them, and announces each running one once a day.
/// </summary>
public static class ActivityManager
{
    private const string ListKey = "ActivityIDs";

    private static readonly Dictionary<ActivityType, ActivityBase> activityMap = [];
    private static readonly Queue<ActivityType> listActivity = new();

    public static event Action<ActivityType>? OnOpenActivity;

    public static void Initialize()
    {
        activityMap.Clear();
        var activityIds = PrefsManager.GetStringArray(ListKey) is [_, ..] listed
            ? listed
            : Enum.GetValues<ActivityType>().Where(IsSaved).Select(type => $"{type}");
        foreach (var id in activityIds.Distinct())
        {
            AddActivity(id);
        }

        SaveList();

        static bool IsSaved(ActivityType type) => PrefsManager.GetString(ActivityBase.KeyOf(type)) != "";
    }

    /// <summary>Makes the activity of a type's name from what is saved of it; none for any other name.</summary>
    public static ActivityBase? AddActivity(string id)
    {
        ActivityBase? activity = id switch
        {
            nameof(ActivityType.LIMIT_TIME_PAY) => new ActivityIap(),
            nameof(ActivityType.LIMIT_TIME_PASSLEVEL) => new ActivityPassLevel(),
            _ => null,
        };
        if (activity is not null)
        {
            activityMap[activity.type] = activity;
            activity.Init();
        }

        return activity;
    }

    /// <summary>Grants an activity, which the map will open.</summary>
    public static ActivityBase PutActivity(ActivityType type)
    {
        var activity = GetActivity(type) ?? AddActivity($"{type}")!;
        activity.OnGet();
        SaveList();
        return activity;
    }

    /// <summary>Starts an activity that has been granted and never opened.</summary>
    public static bool OpenActivity(ActivityType type, bool tip)
    {
        if (GetActivity(type) is not { state: ActivityState.GET } activity || activity.OnIsOpend())
        {
            return false;
        }

        activity.OnOpen();
        if (tip)
        {
            ShowActivityTip(type);
        }

        OnOpenActivity?.Invoke(type);
        return true;
    }

    public static ActivityBase? GetActivity(ActivityType type) => activityMap.GetValueOrDefault(type);

    public static bool IsCanReceiveActivity(ActivityType activityType) =>
        GetActivity(activityType)?.IsReceiveAvailable() ?? false;

    /// <summary>Queues a running activity's pop-up, unless it has been shown today.</summary>
    public static void ShowActivityTip(ActivityType type)
    {
        if (DateManager.GetDayProperty(TipCounter(type)) == 0 && !listActivity.Contains(type) && IsRunning(type))
        {
            listActivity.Enqueue(type);
        }

        ShowActivityTip();
    }

    /// <summary>
    /// Shows the next pop-up. It waits for the map, so as not to displace where the last one has led.
    /// </summary>
    public static void ShowActivityTip()
    {
        while (ViewManager.currentWindow is null && ViewManager.currentScreen == Screens.WorldScreen
            && listActivity.TryDequeue(out var type))
        {
            if (IsRunning(type))
            {
                var window =
                    type == ActivityType.LIMIT_TIME_PAY ? DialogType.ActivityTipPay : DialogType.ActivityTipPassLevel;
                ViewManager.ShowWindow(window, data: ActivityInfoData.Of(type), onHide: ShowActivityTip);
                DateManager.UpdateDayProperty(TipCounter(type));
            }
        }
    }

    /// <summary>Opens the window with an activity's tiers.</summary>
    public static void ShowActivityWindow(ActivityType type) => ViewManager.ShowWindow(
        type == ActivityType.LIMIT_TIME_PAY ? DialogType.ActivityPay : DialogType.ActivityPassLevel,
        data: ActivityInfoData.Of(type));

    private static bool IsRunning(ActivityType type) => GetActivity(type)?.IsAvailAble() ?? false;

    private static string TipCounter(ActivityType type) => $"Activity_Tip{type}";

    private static void SaveList() => PrefsManager.SetStringArray(
        ListKey, [.. activityMap.Values.Where(activity => !activity.IsEnd()).Select(activity => $"{activity.type}")]);
}
