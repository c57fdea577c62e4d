using SkiaSharp;

namespace Quillix.Engine;

/// <summary>A picture. It stays encoded until it is first drawn.</summary>
public sealed class Sprite
{
    /// <summary>The content build rasterises at this many pixels for each layout unit.</summary>
    public const float PixelsPerUnit = 1.5f;

    public Sprite(string address, ReadOnlySpan<byte> png, Edges borders = default)
    {
        (Address, Borders) = (address, borders);
        Pixels = SKImage.FromEncodedData(png) ?? throw new InvalidDataException($"'{address}' is not a picture.");
        Size = new Vector2(Pixels.Width, Pixels.Height) / PixelsPerUnit;
    }

    public string Address { get; }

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
}
