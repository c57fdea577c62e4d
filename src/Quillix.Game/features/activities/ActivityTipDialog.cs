/// <summary>The pop-up that announces a running activity.</summary>
/// <param name="eventName">Reports a showing, with <paramref name="eventType"/> as its type.</param>
public abstract class ActivityTipDialog(ActivityType activityType, string eventName, string eventType) : DialogBase
{
    public required Image _titleImage;
    public required Image _bgLightImage;
    public required Image _showImage;
    public required ClockLabel _leftTime;
    public required Text _descBig;
    public required Text _descSmall;

    /// <param name="data">The activity's <see cref="ActivityInfoCfg"/>.</param>
    public override void OnData(object? data)
    {
        if (data is not ActivityInfoCfg info)
        {
            Close();
            return;
        }

        _titleImage.Load(info.tipTitle, atNativeSize: true);
        _bgLightImage.Load(info.tipLight, atNativeSize: true);
        _showImage.Load(info.tipImagePath, atNativeSize: true);
        (_descBig.Value, _descSmall.Value) = (info.tipDesBig, info.tipDesSmall);

        var clock = ActivityManager.GetActivity(activityType)?.clock;
        _leftTime.Follow(clock);
        if (clock is not null)
        {
            PlatformManager.LogEvent(eventName, "type", eventType);
        }
    }

    public void OnGoClick() => ActivityManager.ShowActivityWindow(activityType);
}

/// <summary>Announces the activity that rewards purchases.</summary>
public sealed class ActivityTipPayDialog()
    : ActivityTipDialog(ActivityType.LIMIT_TIME_PAY, "Activity_FirstPay_Pop", "PayActivity");

/// <summary>Announces the activity that rewards new levels.</summary>
public sealed class ActivityTipPassLevelDialog()
    : ActivityTipDialog(ActivityType.LIMIT_TIME_PASSLEVEL, "Activity_LvPass_Pop", "PassLevelActivity");
