// The buttons of the two activities, which stand beside the road while their clocks run.
public sealed partial class WorldScreen
{
    private Node payAct = null!;
    private Node passLevelAct = null!;

    public void OnLimitTimePayACT() => EnterActivity(ActivityType.LIMIT_TIME_PAY, "Activity_FirstPay_click", payAct);

    public void OnLimitTimePassLevelACT() =>
        EnterActivity(ActivityType.LIMIT_TIME_PASSLEVEL, "Activity_LvPass_Click", passLevelAct);

    /// <summary>Shows each running activity with its time left, shaking while it has something to claim.</summary>
    public void OnActivityIcon()
    {
        ShowActivityIcon(payAct, ActivityType.LIMIT_TIME_PAY);
        ShowActivityIcon(passLevelAct, ActivityType.LIMIT_TIME_PASSLEVEL);
    }

    private static void EnterActivity(ActivityType type, string eventName, Node button)
    {
        if (ActivityManager.GetActivity(type)?.clock is not null)
        {
            PlatformManager.LogEvent(eventName, "type", button.Name);
            ActivityManager.ShowActivityWindow(type);
        }
    }

    private void ConnectActivities()
    {
        payAct = Connect("Events/PayActivity", OnLimitTimePayACT).Node;
        passLevelAct = Connect("Events/PassLevelActivity", OnLimitTimePassLevelACT).Node;
        ActivetyInfoItem.OnActivityClaim += OnActivityIcon;
        ActivityIap.HaveCanReceiveIap += OnActivityIcon;
        ActivityPassLevel.HaveCanReceivePassLevel += OnActivityIcon;
    }

    /// <summary>Starts the activities that have been granted, and tells whether both began just now.</summary>
    private bool OpenActivities()
    {
        var hasPayBegun = ActivityManager.OpenActivity(ActivityType.LIMIT_TIME_PAY, tip: true);
        var hasPassLevelBegun = ActivityManager.OpenActivity(ActivityType.LIMIT_TIME_PASSLEVEL, tip: true);
        OnActivityIcon();
        return hasPayBegun && hasPassLevelBegun;
    }

    private void ShowActivityIcon(Node button, ActivityType type)
    {
        var clock = ActivityManager.GetActivity(type)?.clock;
        button.Active = clock is not null;
        button.Find("Text").GetOrAdd<ClockLabel>().Follow(clock);
        button.Find<Animator>("Image").SetFlag("IsShake", ActivityManager.IsCanReceiveActivity(type));
        clock?.OnComplete -= OnActivityIcon;
        clock?.OnComplete += OnActivityIcon;
    }
}
