using SkiaSharp;

namespace Quillix.Engine;

/// <summary>A picture. It stays encoded until it is first drawn.</summary>
public sealed class Sprite
{
    /// <summary>The content build rasterises at this many pixels for each layout unit.</summary>
    public const float PixelsPerUnit = 1.5f;

    // Each is half the size of the one before. Skia's own would be several times slower to draw on the CPU.
    private readonly List<SKImage> smallerCopies = [];

    public Sprite(string address, ReadOnlySpan<byte> png, Edges borders = default)
    {
        Borders = borders;
        Pixels = SKImage.FromEncodedData(png) ?? throw new InvalidDataException($"'{address}' is not a picture.");
        Size = new Vector2(Pixels.Width, Pixels.Height) / PixelsPerUnit;
    }

    /// <summary>The size that the picture was drawn for, in layout units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the picture is stretched.</summary>
    public Edges Borders { get; }

    public bool IsSliced => Borders != default;

    internal SKImage Pixels { get; }

    /// <summary>The address that a short name such as "Common/coin" stands for.</summary>
    public static string AddressOf(string name) => $"Assets/_Sprites/{name}.png";

    /// <summary>The picture at a size in pixels, as rows of red, green, blue and straight alpha.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixmap = bitmap.PeekPixels();
        Pixels.ScalePixels(pixmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return bitmap.Bytes;
    }

    /// <summary>The copy to draw at a width in pixels. Below half its size a picture would sparkle.</summary>
    internal SKImage PixelsFor(float width)
    {
        var pixels = Pixels;
        for (var level = 0; width < pixels.Width / 2f && Math.Min(pixels.Width, pixels.Height) > 1; level++)
        {
            if (level == smallerCopies.Count)
            {
                smallerCopies.Add(Halve(pixels));
            }

            pixels = smallerCopies[level];
        }

        return pixels;
    }

    private static SKImage Halve(SKImage image)
    {
        var info = new SKImageInfo((image.Width + 1) / 2, (image.Height + 1) / 2);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawImage(image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}
