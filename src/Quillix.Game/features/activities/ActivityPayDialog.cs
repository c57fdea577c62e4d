/// <summary>The window of the activity that rewards purchases.</summary>
public sealed class ActivityPayDialog() : ActivityDialog(ActivityType.LIMIT_TIME_PAY)
{
    public override string LabelOf(int threshold) => $"${threshold}";

    public override void Go()
    {
        PlatformManager.LogEvent("Shop_Open", "souce", "ActivetyItem");
        ViewManager.ShowWindow(DialogType.Shop);
    }
}
