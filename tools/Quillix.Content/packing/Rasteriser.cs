/*
 * Renders a drawing's SVG markup to PNG bytes by way of a disk cache. ToPng hashes the recipe and
 * the markup into a file name, and Render runs only when no file of that name exists; either way
 * the bytes come back from disk.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Quillix.Content;

/// <summary>Turns drawings into PNG, and remembers each result under the hash of what produced it.</summary>
internal sealed class Rasteriser(OutputFolder cache)
{
    private const float PixelsPerUnit = 1.5f;

    /// <summary>
    /// Part of the hashed text, so a changed assembly version or scale gives new names and old
    /// pictures are not reused.
    /// </summary>
    private static readonly string Recipe = $"{typeof(SKSvg).Assembly.FullName} x{PixelsPerUnit}";

    public byte[] ToPng(Drawing drawing)
    {
        var name = $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Recipe + drawing.Markup)))}.png";
        var cached = cache.Keep(name);
        return File.ReadAllBytes(File.Exists(cached) ? cached : cache.Write(name, Render(drawing)));
    }

    private static byte[] Render(Drawing drawing)
    {
        using var svg = new SKSvg();
        var size = new SKImageInfo(Pixels(drawing.Width), Pixels(drawing.Height));
        using var surface = SKSurface.Create(size);
        if (surface is null || svg.FromSvg(drawing.Markup) is not { } picture)
        {
            throw new ContentException(drawing.SourceFile, drawing.SourceLine, "The drawing cannot be rasterised.");
        }

        surface.Canvas.Clear();
        // Pixels rounds up, so the scale is worked out again per axis: 33 units become 50 pixels,
        // a scale of 1.515, which leaves no blank edge.
        surface.Canvas.Scale(size.Width / drawing.Width, size.Height / drawing.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private static int Pixels(float units) => (int)MathF.Ceiling(units * PixelsPerUnit);
}
