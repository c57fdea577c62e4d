/// <summary>The level screen's menu. Its way to the map is locked until the player has come far enough.</summary>
public sealed class PauseDialog : MenuDialog
{
    private Button selectLevelButton = null!;
    private Node selectLevelLock = null!;

    public void OnChapterClick() => LeaveFor(Screens.WorldScreen);

    protected override void OnCreate()
    {
        selectLevelButton = Find<Button>("Content/VerticalButtons/RoadMap");
        selectLevelLock = selectLevelButton.Node.Find("Lock");
        selectLevelButton.OnClick += OnChapterClick;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        selectLevelButton.Enabled = WorldScreen.IsUnlocked;
        selectLevelLock.Active = !WorldScreen.IsUnlocked;
    }
}
