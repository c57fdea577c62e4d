/// <summary>Shows the map's way into the chapter reward while one is unclaimed.</summary>
public sealed class ChapterChest : Component
{
    /// <summary>The button. It is another node than this one, which has to stay active to bring it back.</summary>
    public required Node button;

    protected override void OnActivate()
    {
        ViewManager.OnCloseEnd += Refresh;
        Refresh();
    }

    protected override void OnDeactivate() => ViewManager.OnCloseEnd -= Refresh;

    private void Refresh() => button.Active = ChapterClaims.HasUnclaimed;
}
