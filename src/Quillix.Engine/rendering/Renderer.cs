using SkiaSharp;

namespace Quillix.Engine;

/// <summary>Draws the stage on a surface of the host's, whether that lies on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    // A scenery is decoded once to make its stamp, so room for one and for all the small sprites is enough.
    private const long DecodedBytesKept = 14 << 20;

    private readonly Painter painter = new();
    private readonly Surround surround = new();

    static Renderer() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytesKept);

    /// <summary>Draws a whole frame: the canvas, and the surround beside it.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        surround.Paint(canvas, viewport);
        painter.PaintScene(canvas, viewport.WorldToSurface);
    }

    /// <summary>
    /// Draws the canvas alone, on a surface that holds the pixels of <see cref="Viewport.CanvasPixels"/> of the whole.
    /// A surface that keeps what is beside the canvas needs only this once the surround is painted, and one of the
    /// canvas's size spares the scene's many layers the strides of a wide window's rows.
    /// </summary>
    public void DrawCanvas(SKCanvas canvas, Viewport viewport)
    {
        var origin = viewport.CanvasPixels.Location;
        Surround.PaintGround(canvas, viewport, origin);
        painter.PaintScene(canvas, viewport.WorldToSurface * Matrix3x2.CreateTranslation(-origin.X, -origin.Y));
    }

    public void Dispose()
    {
        painter.Dispose();
        surround.Dispose();
    }
}
