/*
 * Checks the size and place that WindowFit.Within gives a window for a room on the desktop.
 */
using System.Drawing;

namespace Quillix.Tests;

public sealed class WindowFitTests
{
    /// <summary>
    /// For 4000x5000, height is the tighter limit: 1080 / 5000 scales the width to 864, and (1920 -
    /// 864) / 2 centres it at 528.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 540, 960, "540x960")]
    [InlineData(0, 0, 1920, 1080, 1920, 1080, "1920x1080")]
    [InlineData(0, 0, 1920, 1080, 4000, 5000, "864x1080 at 528,0")]
    [InlineData(0, 0, 1920, 1080, 3840, 1000, "1920x500 at 0,290")]
    [InlineData(0, 0, 1920, 1080, 1921, 1080, "1920x1079 at 0,0")]
    [InlineData(1920, 27, 1280, 997, 720, 1280, "561x997 at 2279,27")]
    public void A_window_larger_than_the_room_keeps_its_shape_and_lies_within_it(
        int x, int y, int width, int height, int askedWidth, int askedHeight, string expected)
    {
        var (size, place) = WindowFit.Within(new(askedWidth, askedHeight), new Rectangle(x, y, width, height));

        // A null place adds no text, so a case without "at" also demands that no place is given.
        Assert.Equal(expected, $"{size.Width}x{size.Height}{(place is { } at ? $" at {at.X},{at.Y}" : "")}");
    }
}
