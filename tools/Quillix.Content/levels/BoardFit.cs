namespace Quillix.Content;

/// <summary>Tells whether answers stay readable on the board, whose cells shrink until its widest rows fit.</summary>
internal static class BoardFit
{
    private const double BoardWidth = 640;
    private const double SmallestCell = 38;

    // In cells.
    private const double CellGap = 0.08;
    private const double ColumnGap = 0.4;

    /// <summary>Only the width can be short: a column has five rows at most, and the height allows eleven.</summary>
    public static bool Holds(IReadOnlyCollection<Word> answers)
    {
        var columns = answers.Count switch { < 5 => 1, <= 10 => 2, _ => 3 };
        var rows = (answers.Count + columns - 1) / columns;
        var cells = answers.Select(answer => answer.Length).Order().Chunk(rows).Sum(column => column[^1]);
        return BoardWidth / (cells + (cells - columns) * CellGap + (columns - 1) * ColumnGap) >= SmallestCell;
    }
}
