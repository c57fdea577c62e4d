/// <summary>Asks for a rating. Five stars lead to the store page, and fewer to the feedback mail.</summary>
public sealed class AppreciateDialog : DialogBase
{
    /// <summary>
    /// Grades count from zero, so the fifth star is 4.
    /// </summary>
    private const int TopGrade = 4;
    private const float EntranceSeconds = 1.8f;

    public required Node content;
    public required Node starAni;

    /// <summary>The index of the last lit star.</summary>
    private int starGrade;

    public static AppreciateDialog instance { get; private set; } = null!;

    /// <summary>
    /// Opens with all five stars lit, so pressing the rate button straight away counts as the top
    /// grade.
    /// </summary>
    public override void OnData(object? data) => showStar(TopGrade);

    public override void OnShow()
    {
        starAni.Active = true;
        Timer.Schedule(this, EntranceSeconds, () => starAni.Active = false);
    }

    public void showStar(int index)
    {
        starGrade = index;
        // A pressed star passes its sibling index, so GetAll has to yield the stars in that order.
        // Pressing the third gives 2 and lights places 0 to 2.
        foreach (var (place, star) in content.GetAll<AppreciateItem>().Index())
        {
            star.starImage.Active = place <= starGrade;
        }
    }

    public void OnRateBtn()
    {
        Close();
        // Only a lower grade ends the asking; after five stars the prompt may come back in a later
        // week.
        if (starGrade < TopGrade)
        {
            AppreciateManager.StopAsking();
            ViewManager.ShowWindow(DialogType.EmailDialog);
        }
        else if (Uri.TryCreate(Outside.Settings.StoreLink, UriKind.Absolute, out var storePage))
        {
            Stage.Host.OpenUrl(storePage);
        }
    }

    protected override void OnCreate() => instance = this;
}
