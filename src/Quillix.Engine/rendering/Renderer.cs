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

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        surround.Paint(canvas, viewport);
        painter.PaintScene(canvas, viewport.WorldToSurface);
    }

    public void Dispose()
    {
        painter.Dispose();
        surround.Dispose();
    }
}
