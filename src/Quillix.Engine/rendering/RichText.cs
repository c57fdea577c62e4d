namespace Quillix.Engine;

/// <summary>
/// A text with its colour tags taken out, and the colour that they gave to each character. It keeps its buffers, so
/// that parsing a text of a length seen before allocates nothing.
/// </summary>
internal sealed class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const int FewestDigits = 6;
    private const int MostDigits = 8;

    private readonly Stack<Color> open = [];
    private char[] plain = [];
    private Color?[] colors = [];

    /// <summary>The characters that show.</summary>
    public ReadOnlySpan<char> Plain => plain.AsSpan(0, Length);

    /// <summary>The colour of each character that shows, or none where the text's own colour holds.</summary>
    public ReadOnlySpan<Color?> Colors => colors.AsSpan(0, Length);

    public int Length { get; private set; }

    public void Parse(string markup)
    {
        if (plain.Length < markup.Length)
        {
            (plain, colors) = (new char[markup.Length], new Color?[markup.Length]);
        }

        (Length, var position) = (0, 0);
        open.Clear();
        while (position < markup.Length)
        {
            var tag = TagAt(markup, position);
            if (tag == 0)
            {
                plain[Length] = markup[position++];
                colors[Length++] = open.Count > 0 ? open.Peek() : null;
                continue;
            }

            // A tag whose colour does not parse closes, as a closing tag does.
            var digits = markup.AsSpan((position + Opening.Length)..(position + tag - 1));
            if (markup[position + 1] != '/' && Color.TryParse(digits, out var color))
            {
                open.Push(color);
            }
            else
            {
                open.TryPop(out _);
            }

            position += tag;
        }
    }

    /// <summary>The length of the colour tag that starts at a place, or 0.</summary>
    private static int TagAt(string markup, int position)
    {
        var rest = markup.AsSpan(position);
        if (rest.StartsWith(Closing, StringComparison.Ordinal))
        {
            return Closing.Length;
        }

        if (!rest.StartsWith(Opening + "#", StringComparison.Ordinal))
        {
            return 0;
        }

        var digits = rest[(Opening.Length + 1)..];
        var count = 0;
        while (count < digits.Length && count < MostDigits && char.IsAsciiHexDigit(digits[count]))
        {
            count++;
        }

        return count >= FewestDigits && count < digits.Length && digits[count] == '>' ? Opening.Length + 2 + count : 0;
    }
}
