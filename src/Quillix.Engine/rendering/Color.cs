using System.Globalization;

namespace Quillix.Engine;

/// <summary>A colour whose channels run from 0 to 1. The default is fully transparent.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    // The shares of red, green and blue in the brightness that the eye sees.
    internal const float RedWeight = 0.3f;
    internal const float GreenWeight = 0.59f;
    internal const float BlueWeight = 0.11f;

    /// <summary>The grey of the same brightness.</summary>
    internal Color Greyed
    {
        get
        {
            var brightness = (RedWeight * R) + (GreenWeight * G) + (BlueWeight * B);
            return new(brightness, brightness, brightness, A);
        }
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <inheritdoc cref="Parse"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            return false;
        }

        var rgba = digits.Length == 6 ? (value << 8) | 0xFF : value;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }
}
