using SkiaSharp;

namespace Quillix.Engine;

/// <summary>How the canvas sits in a surface of some size: as large as fits, and centred.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    private float Scale => Math.Min(Width / Stage.Size.X, Height / Stage.Size.Y);

    /// <remarks>
    /// The canvas is laid on the whole pixels that it covers, stretched by less than a pixel, so that a layer that
    /// covers the canvas, such as a dialog's dimming, covers its edge pixels as fully as those inside. Laid where its
    /// edges fall, the edge pixels would show a share of what lies under that layer.
    /// </remarks>
    internal Matrix3x2 WorldToSurface
    {
        get
        {
            var pixels = CanvasPixels;
            if (pixels.IsEmpty)
            {
                var scale = Scale * Stage.UnitsPerWorldUnit;
                return new(scale, 0, 0, -scale, Width / 2, Height / 2);
            }

            var (x, y) = (pixels.Width / Stage.Size.X, pixels.Height / Stage.Size.Y);
            return new(
                x * Stage.UnitsPerWorldUnit, 0, 0, -y * Stage.UnitsPerWorldUnit,
                (pixels.Left + pixels.Right) / 2f, (pixels.Top + pixels.Bottom) / 2f);
        }
    }

    /// <summary>Where the canvas lies in the surface, in pixels from its upper left corner.</summary>
    internal SKRect Canvas
    {
        get
        {
            var (width, height) = (Stage.Size.X * Scale, Stage.Size.Y * Scale);
            return SKRect.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>
    /// The pixels that the canvas covers, rounded as a clip is: the scene draws on these and on no others.
    /// </summary>
    public SKRectI CanvasPixels
    {
        get
        {
            var canvas = Canvas;
            return SKRectI.Intersect(
                SKRectI.Create((int)Width, (int)Height),
                new(Round(canvas.Left), Round(canvas.Top), Round(canvas.Right), Round(canvas.Bottom)));

            static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);
        }
    }

    /// <summary>The place in the world of a point measured from the surface's upper left corner.</summary>
    public Vector2 ToWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldToSurface, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
