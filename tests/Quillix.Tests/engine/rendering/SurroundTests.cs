/*
 * Draws the scene onto off-screen surfaces and reads pixels back, to check what lies beside the
 * canvas and that the canvas can be drawn alone. Renderer.Draw paints the whole window, while
 * DrawCanvas paints just the area that Viewport.CanvasPixels names.
 */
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
        // The canvas starts at x 437.5, so x 432 lies about 5 pixels outside it, within the
        // shadow, and x 200 lies well away from it.
        var (canvas, beside, far) = (pixels.GetPixel(640, 360), pixels.GetPixel(432, 360), pixels.GetPixel(200, 360));
        Assert.Equal(SKColors.White, canvas);
        Assert.True(Brightness(far) > 40, $"The surround is {far}.");
        Assert.True(Brightness(beside) < Brightness(far) - 10, $"No shadow: {beside} beside the canvas, {far} away.");
        // Pixel rows count downwards, so y 20 is near the top of the window and must be bluer than
        // y 700.
        Assert.True(pixels.GetPixel(200, 20).Blue > pixels.GetPixel(200, 700).Blue, "No dusk above the grass.");
    });

    [Fact]
    public void The_canvas_alone_is_drawn_as_in_the_whole_frame_on_a_surface_of_its_own_pixels() => Play.Bare(_ =>
    {
        Sketch.Show("""<Image stretch="0" color="#FFFFFF"><Text fontSize="400" color="#0000FF">II</Text></Image>""");
        var viewport = new Viewport(1280, 720);
        using var renderer = new Renderer();
        using var whole = SKSurface.Create(new SKImageInfo(1280, 720));
        renderer.Draw(whole.Canvas, viewport);

        // The canvas is 405 pixels wide, from 437.5 to 842.5, and a clip takes the pixels from 438 to 842.
        var area = viewport.CanvasPixels;
        Assert.Equal(new SKRectI(438, 0, 843, 720), area);
        using var own = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        // Magenta occurs nowhere in the scene, so any that is left afterwards marks a pixel that
        // DrawCanvas did not cover.
        own.Canvas.Clear(SKColors.Magenta);
        renderer.DrawCanvas(own.Canvas, viewport);

        using var wholePicture = whole.Snapshot(area);
        using var ownPicture = own.Snapshot();
        using var expected = SKBitmap.FromImage(wholePicture);
        using var actual = SKBitmap.FromImage(ownPicture);
        // Finding the blue of the text shows that the scene was really drawn, so the comparison
        // below is not between two blank pictures.
        Assert.Contains(SKColors.Blue, actual.Pixels);
        Assert.DoesNotContain(SKColors.Magenta, actual.Pixels);
        Assert.Equal(expected.Pixels, actual.Pixels);
    });

    private static int Brightness(SKColor color) => (color.Red + color.Green + color.Blue) / 3;
}
