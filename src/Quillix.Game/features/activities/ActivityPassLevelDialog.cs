/// <summary>The window of the activity that rewards new levels.</summary>
public sealed class ActivityPassLevelDialog() : ActivityDialog(ActivityType.LIMIT_TIME_PASSLEVEL)
{
    public override string LabelOf(int threshold) => $"{threshold}lv";

    public override void Go()
    {
        ViewManager.ShowScreen(Screens.Main, data: false);
        Close();
    }
}
