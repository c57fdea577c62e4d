/*
 * Measures the items' summed length and largest breadth for LayoutGroup.Arrange, then places them
 * one after another within that block.
 */
namespace Quillix.Engine;

/// <summary>Lines children up from top to bottom or from left to right, each at its own size.</summary>
public sealed class LinearGroup : LayoutGroup
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    private protected override Axis GrowthAxis => Axis;

    private protected override Vector2 Measure(List<Node> items)
    {
        var (largest, length) = (Vector2.Zero, Spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items)
        {
            // Heights are set before sizes are read, so Place works with the same ones.
            if (item.TryGet<LayoutElement>() is { } element)
            {
                item.Height = element.PreferredHeight;
            }

            largest = Vector2.Max(largest, item.Size);
            length += item.Size[(int)Axis];
        }

        return largest.With(Axis, length);
    }

    private protected override void Place(List<Node> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var aligned = block.Min + ((block.Size - item.Size) * Align.ToPoint());
            // Only the coordinate across the axis keeps the alignment. Downwards, with the top at
            // 100, spacing 5 and heights 30 and 20, the lower edges fall at 70 and 45.
            var along = Axis == Axis.Horizontal ? block.Min.X + used : block.Max.Y - used - item.Height;
            PutCorner(item, aligned.With(Axis, along));
            used += item.Size[(int)Axis] + Spacing;
        }
    }
}
