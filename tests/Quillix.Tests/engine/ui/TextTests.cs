/*
 * Builds a Text from markup in a bare scene, then checks its fitted font size, its measured width
 * and drawn colours, or the allocations of changing and drawing it.
 */
using System.Globalization;

namespace Quillix.Tests;

public sealed class TextTests
{
    private const int ChangesARound = 100;

    /// <summary>
    /// Size 40 is the ceiling. In a 200 by 200 box the sentence shrinks to 14–24 on one line but
    /// keeps 40 when wrapped; at height 70 even wrapped lines must shrink.
    /// </summary>
    [Theory]
    [InlineData("""size="600 50" """, 40, 40)]
    [InlineData("", 40, 40)]
    [InlineData("""size="200 200" """, 14, 24)]
    [InlineData("""size="200 200" wrap="true" """, 40, 40)]
    [InlineData("""size="200 70" wrap="true" """, 26, 33)]
    public void A_text_wraps_and_then_shrinks_until_it_fits(string box, float least, float most) => Play.Bare(_ =>
    {
        var text = Sketch.Show($"""<Text fontSize="40" {box}>Find all of the words</Text>""").Get<Text>();

        Assert.InRange(text.FittedFontSize, least, most);
    });

    [Fact]
    public void Colour_tags_take_no_room_and_colour_only_their_part() => Play.Bare(player =>
    {
        var text = Sketch.Show("""<Text fontSize="400" color="#0000FF">II</Text>""").Get<Text>();
        var width = text.PreferredWidth;

        text.Value = "<color=#00FF00>I</color>I";
        player.Camera.Draw();

        Assert.Equal(width, text.PreferredWidth);
        // Two equal letters share the width around the origin, so a quarter of it to either side
        // hits the middle of each.
        Assert.Equal(new Color(0, 1, 0), player.Camera.ColorAt(new(-width / 4, 0)));
        Assert.Equal(new Color(0, 0, 1), player.Camera.ColorAt(new(width / 4, 0)));
    });

    [Theory]
    [InlineData("""size="300 60" """, "{0}")]
    [InlineData("""size="300 60" """, "<color=#FFCC00>{0}</color> coins")]
    [InlineData("""size="200 100" wrap="true" """, "Level {0} of the garden")]
    public void A_text_that_takes_new_numbers_allocates_nothing(string box, string markup) => Play.Bare(player =>
    {
        var text = Sketch.Show($"""<Text fontSize="40" {box}>0</Text>""").Get<Text>();
        // Formatted before the measurement, so that building the strings is not counted.
        var values = Enumerable.Range(1000, 9000)
            .Select(number => string.Format(CultureInfo.InvariantCulture, markup, number))
            .ToArray();
        // Runs on across repeats of the measured action, so no value recurs; 9000 values at 100 a
        // run last 90 runs.
        var next = 0;

        Assert.Equal(0, Allocation.InSteadyState(() =>
        {
            for (var change = 0; change < ChangesARound; change++)
            {
                text.Value = values[next++];
                player.Camera.Draw();
            }
        }));
    });
}
