using SkiaSharp;

namespace Quillix.Engine;

/// <summary>Draws the stage on a surface of the host's, whether that lies on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    // A scenery is decoded once to make its stamp, so room for one and for all the small sprites is enough.
    private const long DecodedBytesKept = 14 << 20;

    private static readonly SKColor Surround = new(0x1F, 0x3A, 0x2B);

    private readonly Painter painter = new();

    static Renderer() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytesKept);

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Surround);
        painter.PaintScene(canvas, viewport.WorldToSurface);
    }

    public void Dispose() => painter.Dispose();
}
