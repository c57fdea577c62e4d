/// <summary>Arranges a level's answers in one to three columns, with cells as large as the board allows.</summary>
public sealed class BoardLayout
{
    private const float CellGap = GameConst.CELL_GAP_COEF;
    private const float ColumnGap = GameConst.COL_GAP_COEF;

    // In cells: the room below rows that are packed from the bottom.
    private const float BottomMargin = 0.4f;

    private readonly int[] lengths;
    private readonly Vector2 size;

    // In cells, gaps included.
    private readonly float[] columnWidths;

    /// <param name="lengths">The number of letters of each answer, in board order.</param>
    /// <param name="size">The board's size in layout units.</param>
    public BoardLayout(int[] lengths, Vector2 size)
    {
        (this.lengths, this.size) = (lengths, size);
        numCol = lengths.Length switch
        {
            < 5 => 1,
            <= 10 => 2,
            _ => 3,
        };
        numRow = (lengths.Length + numCol - 1) / numCol;
        columnWidths = [.. lengths.Chunk(numRow).Select(column => WidthInCells(column.Max()))];

        var width = columnWidths.Sum() + ((numCol - 1) * ColumnGap);
        var height = numCol == 1 ? WidthInCells(numRow) + 1 : numRow + ((numRow + 1) * CellGap);
        hasLongLine = size.X / width < size.Y / height;
        cellSize = Math.Min(size.X / width, size.Y / height);
        startFirstColX = (size.X - (width * cellSize)) / 2;
    }

    public int numCol { get; }

    /// <summary>The rows of a full column.</summary>
    public int numRow { get; }

    public float cellSize { get; }

    /// <summary>Whether it is the board's width, and not its height, that limits the cells.</summary>
    public bool hasLongLine { get; }

    public float startFirstColX { get; }

    /// <summary>How many cell sizes a number of cells take, with the gaps between them.</summary>
    public static float WidthInCells(int cells) => cells + ((cells - 1) * CellGap);

    /// <summary>The lower left corner of a row, measured from that of the board.</summary>
    public Vector2 PlaceOf(int line)
    {
        var (column, row) = Math.DivRem(line, numRow);
        var x = numCol == 1
            ? (size.X - (WidthInCells(lengths[line]) * cellSize)) / 2
            : startFirstColX + (columnWidths.Take(column).Sum(width => width + ColumnGap) * cellSize);

        var rowsBelow = numRow - row - 1;
        var evenGap = (size.Y - (numRow * cellSize)) / (numRow + 1);
        var y = numCol == 1 && !hasLongLine
            ? (BottomMargin + ((1 + CellGap) * rowsBelow)) * cellSize
            : evenGap + (rowsBelow * (cellSize + evenGap));
        return new(x, y);
    }
}
