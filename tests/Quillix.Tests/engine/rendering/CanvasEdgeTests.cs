using SkiaSharp;

namespace Quillix.Tests;

public sealed class CanvasEdgeTests
{
    /// <summary>The mean difference of a colour channel, out of 255, between an edge line and the line inside it.</summary>
    private const double Likeness = 4;

    /// <summary>
    /// At 1920 x 1080 the canvas spans x 656.25 to 1263.75, and at 1000 x 1900 y 61.1 to 1838.9: a layer that covers the
    /// canvas covers only part of its edge pixels unless the canvas is laid on whole pixels.
    /// </summary>
    [Fact]
    public void Under_a_dialog_the_edges_of_a_canvas_that_ends_inside_a_pixel_look_like_the_lines_inside() =>
        Play.As(Saves.AtLevel(3), player =>
        {
            player.WinLevel();
            player.Wait(1.4f);

            using var renderer = new Renderer();
            foreach (var viewport in new Viewport[] { new(1920, 1080), new(1000, 1900), new(571, 1015) })
            {
                var area = viewport.CanvasPixels;
                using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
                renderer.DrawCanvas(surface.Canvas, viewport);
                using var picture = surface.Snapshot();
                using var pixels = SKBitmap.FromImage(picture);

                var (right, bottom) = (area.Width - 1, area.Height - 1);
                AssertAlike(pixels, viewport, "left", Column(pixels, 0), Column(pixels, 1));
                AssertAlike(pixels, viewport, "right", Column(pixels, right), Column(pixels, right - 1));
                AssertAlike(pixels, viewport, "top", Row(pixels, 0), Row(pixels, 1));
                AssertAlike(pixels, viewport, "bottom", Row(pixels, bottom), Row(pixels, bottom - 1));
            }
        });

    private static SKColor[] Column(SKBitmap pixels, int x) =>
        [.. Enumerable.Range(0, pixels.Height).Select(y => pixels.GetPixel(x, y))];

    private static SKColor[] Row(SKBitmap pixels, int y) =>
        [.. Enumerable.Range(0, pixels.Width).Select(x => pixels.GetPixel(x, y))];

    private static void AssertAlike(SKBitmap pixels, Viewport viewport, string edge, SKColor[] line, SKColor[] inside)
    {
        var difference = line.Zip(inside, (a, b) =>
            (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0).Average();
        Assert.True(
            difference < Likeness,
            $"At {viewport.Width}x{viewport.Height} ({pixels.Width}x{pixels.Height} pixels of canvas), the {edge} edge " +
            $"differs from the line inside it by {difference:F1}: {Brightness(line):F0} against {Brightness(inside):F0}.");
    }

    private static double Brightness(SKColor[] line) => line.Average(color => (color.Red + color.Green + color.Blue) / 3.0);
}
