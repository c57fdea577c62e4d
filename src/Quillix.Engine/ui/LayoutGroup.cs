namespace Quillix.Engine;

/// <summary>While enabled, arranges the active children of its node at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> items = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the node.</summary>
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>
    /// Whether the node grows and shrinks to hold its children, as the content of a scroll view does.
    /// </summary>
    public bool FitContent { get; set; }

    /// <summary>Arranges the children now, for code that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child)
            {
                items.Add(child);
            }
        }

        var needed = Measure(items);
        if (FitContent)
        {
            Node.Size = Node.Size.With(GrowthAxis, (needed + Padding.Total)[(int)GrowthAxis]);
        }

        var spare = Node.Size - Padding.Total - needed;
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (spare * Align.ToPoint());
        Place(items, Rect.FromSize(corner, needed));
    }

    /// <summary>The direction in which more children need more room.</summary>
    private protected abstract Axis GrowthAxis { get; }

    // A group that appears as a frame ends is drawn before its first late step.
    protected internal override void Start() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    private protected static void PutCorner(Node item, Vector2 lowerLeft) =>
        item.LocalPosition = lowerLeft - item.Rect.Min;

    private protected abstract Vector2 Measure(List<Node> items);

    private protected abstract void Place(List<Node> items, Rect block);
}
