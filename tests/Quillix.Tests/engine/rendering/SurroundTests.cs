using SkiaSharp;

namespace Quillix.Tests;

public sealed class SurroundTests
{
    [Fact]
    public void A_wide_window_shows_dusk_and_a_shadow_beside_the_canvas() => Play.Bare(_ =>
    {
        Sketch.Show("""<Image stretch="0" color="#FFFFFF" />""");
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var renderer = new Renderer();

        renderer.Draw(surface.Canvas, new Viewport(1280, 720));

        using var picture = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        var (canvas, beside, far) = (pixels.GetPixel(640, 360), pixels.GetPixel(432, 360), pixels.GetPixel(200, 360));
        Assert.Equal(SKColors.White, canvas);
        Assert.True(Brightness(far) > 40, $"The surround is {far}.");
        Assert.True(Brightness(beside) < Brightness(far) - 10, $"No shadow: {beside} beside the canvas, {far} away.");
        Assert.True(pixels.GetPixel(200, 20).Blue > pixels.GetPixel(200, 700).Blue, "No dusk above the grass.");
    });

    [Fact]
    public void A_surround_that_the_surface_keeps_is_not_painted_again() => Play.Bare(_ =>
    {
        Sketch.Show("""<Image stretch="0" color="#FFFFFF" />""");
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var renderer = new Renderer();
        var viewport = new Viewport(1280, 720);
        Assert.Equal(SKRectI.Create(1280, 720), renderer.Draw(surface.Canvas, viewport));
        surface.Canvas.Clear(SKColors.Magenta);

        // The canvas is 405 pixels wide, from 437.5 to 842.5.
        Assert.Equal(new SKRectI(437, 0, 843, 720), renderer.Draw(surface.Canvas, viewport, keepsSurround: true));

        using var picture = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        int[] across = [436, 438, 841, 843];
        Assert.Equal(
            [SKColors.Magenta, SKColors.White, SKColors.White, SKColors.Magenta],
            across.Select(x => pixels.GetPixel(x, 360)));
    });

    private static int Brightness(SKColor color) => (color.Red + color.Green + color.Blue) / 3;
}
