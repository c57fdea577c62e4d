/*
 * Checks where BoardLayout puts the answer rows on a board of fixed size. Each case is a string of
 * digits, one word length per digit, in board order. The tests compute rectangles from PlaceOf and
 * cellSize, and no running game is needed.
 */
namespace Quillix.Tests;

public sealed class BoardLayoutTests
{
    private static readonly Vector2 Board = new(672, 424);

    [Theory]
    [InlineData("3334", 1, 4)]
    [InlineData("33344", 2, 3)]
    [InlineData("3334445556", 2, 5)]
    [InlineData("33344455567", 3, 4)]
    [InlineData("37", 1, 2)]
    [InlineData("433", 1, 3)]
    public void Rows_fill_the_board_without_leaving_it_or_touching(string answers, int columns, int rows)
    {
        var lengths = LengthsOf(answers);
        var layout = new BoardLayout(lengths, Board);
        var places = lengths
            .Select((length, line) =>
                Rect.FromSize(layout.PlaceOf(line), new Vector2(BoardLayout.WidthInCells(length), 1) * layout.cellSize))
            .ToList();
        var all = places.Aggregate((a, b) => a.Union(b));

        Assert.Equal((columns, rows), (layout.numCol, layout.numRow));
        // Each rectangle overlaps itself, so exactly one match means that it touches no other row.
        Assert.All(places, place => Assert.Single(places, place.Overlaps));
        Assert.Equal(Board.X / 2, all.Center.X, tolerance: 0.01);
        Assert.InRange(all.Min.X, -0.01, Board.X);
        Assert.InRange(all.Min.Y, 0, Board.Y - all.Size.Y);
    }

    [Fact]
    public void One_column_is_packed_from_the_bottom_unless_a_long_word_sets_the_size()
    {
        var packed = new BoardLayout(LengthsOf("23"), Board);
        // In cells, 3.08 is 0.4 below, two rows, a gap of 0.08 and 0.6 above. The upper row
        // therefore starts at 0.4 + 1 + 0.08 = 1.48.
        Assert.Equal(Board.Y / 3.08, packed.cellSize, tolerance: 0.01);
        Assert.Equal(0.4 * packed.cellSize, packed.PlaceOf(1).Y, tolerance: 0.01);
        Assert.Equal(1.48 * packed.cellSize, packed.PlaceOf(0).Y, tolerance: 0.01);

        var spread = new BoardLayout(LengthsOf("37"), Board);
        // Seven letters and six gaps of 0.08 make 7.48 cells, so here the width sets the size. The
        // height left over is shared by three equal gaps.
        Assert.Equal(Board.X / 7.48, spread.cellSize, tolerance: 0.01);
        Assert.Equal((Board.Y - (2 * spread.cellSize)) / 3, spread.PlaceOf(1).Y, tolerance: 0.01);
    }

    private static int[] LengthsOf(string digits) => [.. digits.Select(digit => digit - '0')];
}
