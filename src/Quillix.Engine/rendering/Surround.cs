using SkiaSharp;

namespace Quillix.Engine;

/// <summary>
/// What a window of another shape shows beside the canvas: dusk over dark grass, and a soft shadow along the
/// canvas's edges, so that the game reads as a picture laid on the window rather than a strip cut out of it.
/// </summary>
internal sealed class Surround : IDisposable
{
    private const float ShadowShare = 0.04f;

    private static readonly SKColor Dusk = new(0x24, 0x46, 0x5C);
    private static readonly SKColor Grass = new(0x1F, 0x3A, 0x2B);
    private static readonly SKColor Shadow = new(0, 0, 0, 0x70);

    private readonly SKPaint ground = new();
    private readonly SKPaint shade = new();
    private Viewport shaded;

    /// <summary>
    /// Covers the whole surface, so that nothing of the last frame shows through the canvas's edges. Under the canvas
    /// it lays plain grass, which costs a fraction of the gradient and the shadow and is hidden by the scene.
    /// </summary>
    public void Paint(SKCanvas canvas, Viewport viewport)
    {
        var inside = viewport.Canvas;
        PaintGround(canvas, viewport, default);
        if (inside.Width >= viewport.Width && inside.Height >= viewport.Height)
        {
            return;
        }

        if (viewport != shaded)
        {
            Shape(viewport, inside);
        }

        // The clips of the canvas and of the rest take complementary pixels, so each is filled once.
        canvas.Save();
        canvas.ClipRect(inside, SKClipOperation.Difference);
        canvas.DrawPaint(ground);
        canvas.DrawRect(SKRect.Inflate(inside, inside.Width * ShadowShare, inside.Width * ShadowShare), shade);
        canvas.Restore();
    }

    /// <summary>Lays the grass alone, on a surface whose first pixel is the one at the origin given.</summary>
    public static void PaintGround(SKCanvas canvas, Viewport viewport, SKPointI origin)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(viewport.Canvas.Location - origin, viewport.Canvas.Size));
        canvas.Clear(Grass);
        canvas.Restore();
    }

    public void Dispose()
    {
        ground.Dispose();
        shade.Dispose();
    }

    private void Shape(Viewport viewport, SKRect inside)
    {
        ground.Shader?.Dispose();
        ground.Shader = SKShader.CreateLinearGradient(
            new(0, 0), new(0, viewport.Height), [Dusk, Grass], SKShaderTileMode.Clamp);

        // A shadow blurred to about the width it spreads over, which only shows beside the canvas.
        shade.Color = Shadow;
        shade.MaskFilter?.Dispose();
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, inside.Width * ShadowShare / 2);
        shaded = viewport;
    }
}
