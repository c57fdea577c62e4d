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

    /// <summary>Draws a frame, and gives the pixels that it changed.</summary>
    /// <param name="keepsSurround">
    /// Whether the surface still holds what the last frame painted beside the canvas, as one in memory does until its
    /// size or its pixels change. Then only the canvas is painted, which in a wide window is a fraction of the whole.
    /// </param>
    public SKRectI Draw(SKCanvas canvas, Viewport viewport, bool keepsSurround = false)
    {
        var changed = surround.Paint(canvas, viewport, keepsSurround);
        painter.PaintScene(canvas, viewport.WorldToSurface);
        return changed;
    }

    public void Dispose()
    {
        painter.Dispose();
        surround.Dispose();
    }
}
