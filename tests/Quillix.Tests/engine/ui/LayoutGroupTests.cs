/*
 * Checks the places a group gives its children after one step, and the height it ends up with.
 */
namespace Quillix.Tests;

public sealed class LayoutGroupTests
{
    /// <summary>
    /// Three active children of 40 with two gaps of 10 take 140, so their centres are at -50, 0 and
    /// 50. With fitContent the third row's height is 60 + 20 + 40 = 120; without it the height
    /// stays 100.
    /// </summary>
    [Theory]
    [InlineData("""LinearGroup axis="horizontal" spacing="10" """, "-50 0, 0 0, 50 0", 100)]
    [InlineData("""LinearGroup align="topLeft" padding="5" """, "-75 35, -75 15, -75 -5", 100)]
    [InlineData("""LinearGroup spacing="10" padding="0 20" fitContent="true" """, "0 30, 0 0, 0 -30", 120)]
    [InlineData(
        """GridGroup columns="2" cellSize="50" spacing="10" fitContent="true" """, "-30 30, 30 30, -30 -30", 110)]
    public void Groups_arrange_their_active_children(string group, string places, float height) => Play.Bare(player =>
    {
        var root = Sketch.Show($"""
            <{group} size="200 100">
              <Node size="40 20" /><Node size="40 20" active="false" /><Node size="40 20" /><Node size="40 20" />
            </{group.Split(' ')[0]}>
            """);
        player.Step();

        // Adding zero turns a negative zero into the zero that the table writes.
        var shown = root.Children.Where(child => child.Active).Select(child => child.LocalPosition + Vector2.Zero);
        Assert.Equal(places, string.Join(", ", shown.Select(place => $"{place.X} {place.Y}")));
        Assert.Equal(height, root.Height);
    });
}
