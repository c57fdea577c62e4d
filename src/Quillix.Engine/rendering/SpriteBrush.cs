/*
 * Draws a sprite onto a canvas either whole or as a nine-slice, with tint and greying done by a
 * colour filter and opacity by the paint's alpha. Render runs the same Draw on a surface of its
 * own, so a stamp and a direct drawing share one path. One paint serves all calls, and filters are
 * kept by tint and greyness until Dispose.
 */
using SkiaSharp;

namespace Quillix.Engine;

/// <summary>Puts a sprite into a rectangle of a canvas whose y points down: sliced, tinted or grey.</summary>
internal sealed class SpriteBrush : IDisposable
{
    private const uint NoTint = 0xFFFFFFFF;
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];

    public void Draw(SKCanvas canvas, Sprite sprite, SKRect target, uint tint, bool grey, float alpha)
    {
        paint.ColorF = new SKColorF(1, 1, 1, alpha);
        // The paint is shared, so null must clear the filter that the last sprite left.
        paint.ColorFilter = tint == NoTint && !grey ? null : FilterFor(tint, grey);
        if (sprite.IsSliced)
        {
            DrawSliced(canvas, sprite, target);
            return;
        }

        var matrix = canvas.TotalMatrix;
        // The length of the transformed x axis, so a turned sprite still gets the copy that suits
        // its width on screen.
        var pixelWidth = target.Width * float.Hypot(matrix.ScaleX, matrix.SkewY);
        canvas.DrawImage(sprite.PixelsFor(pixelWidth), target, Smooth, paint);
    }

    /// <summary>Renders a look into an image of exactly its pixel size.</summary>
    public SKImage Render(in SpriteLook look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(look.PixelWidth, look.PixelHeight));
        surface.Canvas.Scale(look.PixelWidth / look.Size.X, look.PixelHeight / look.Size.Y);
        // Alpha stays 1 because a look holds no opacity; whoever draws the image applies it.
        Draw(surface.Canvas, look.Sprite, SKRect.Create(look.Size.X, look.Size.Y), look.Tint, look.Grey, 1);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    private void DrawSliced(SKCanvas canvas, Sprite sprite, SKRect target)
    {
        // Round corners stay round: borders that do not fit all shrink alike, and the ends of a capsule, which is
        // sliced in width only, follow its height.
        var (borders, pixels) = (sprite.Borders, sprite.Pixels);
        // A zero total divides to infinity and so sets no limit.
        var room = new Vector2(target.Width, target.Height) / borders.Total;
        var wanted = borders.Total.Y == 0 ? target.Height / sprite.Size.Y : 1;
        // From picture pixels to target units: borders totalling 40 by 40 in a target 20 by 100
        // give 0.5 / 1.5, a third.
        var scale = Math.Min(wanted, Math.Min(room.X, room.Y)) / Sprite.PixelsPerUnit;
        var middle = new SKRectI(
            Pixel(borders.Left),
            Pixel(borders.Top),
            pixels.Width - Pixel(borders.Right),
            pixels.Height - Pixel(borders.Bottom));

        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(scale);
        canvas.DrawImageNinePatch(
            pixels, middle, SKRect.Create(target.Width / scale, target.Height / scale), SKFilterMode.Linear, paint);
        canvas.Restore();

        static int Pixel(float units) => (int)(units * Sprite.PixelsPerUnit);
    }

    private SKColorFilter FilterFor(uint tint, bool grey)
    {
        if (!filters.TryGetValue((tint, grey), out var filter))
        {
            // A full cache is emptied before the new filter is made, so the one returned is never
            // among those disposed.
            if (filters.Count == MostFilters)
            {
                DropFilters();
            }

            filter = grey ? Greying(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            filters[(tint, grey)] = filter;
        }

        return filter;
    }

    private static SKColorFilter Greying(SKColor tint)
    {
        // Weighting the tint greys the tinted colour: under pure red, white becomes a grey of 0.3.
        var (r, g, b) =
            (Color.RedWeight * tint.Red / 255, Color.GreenWeight * tint.Green / 255, Color.BlueWeight * tint.Blue / 255);
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0]);
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
