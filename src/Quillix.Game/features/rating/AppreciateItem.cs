/// <summary>One star of the rating prompt.</summary>
public sealed class AppreciateItem : Component
{
    /// <summary>The lit star, which lies over the empty one.</summary>
    public required Node starImage;

    public void onClick() => AppreciateDialog.instance.showStar(Node.SiblingIndex);
}
