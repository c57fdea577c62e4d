/*
 * Tells LayoutGroup.Arrange the size of the whole block through Measure, then fills that block by
 * item index in Place.
 */
namespace Quillix.Engine;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class GridGroup : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override Axis GrowthAxis => Axis.Vertical;

    private protected override Vector2 Measure(List<Node> items)
    {
        // Rounds the rows up: 7 items in 3 columns need (7 + 2) / 3 = 3. Columns must not be zero.
        var cells = new Vector2(Columns, (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, (cells * (CellSize + Spacing)) - Spacing);
    }

    private protected override void Place(List<Node> items, Rect block)
    {
        // Y grows upwards, so the first corner lies one cell below the top and rows count down.
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Size = CellSize;
            PutCorner(items[i], first + (new Vector2(column, -row) * (CellSize + Spacing)));
        }
    }
}
