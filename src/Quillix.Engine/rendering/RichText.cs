using System.Text.RegularExpressions;

namespace Quillix.Engine;

/// <summary>
/// A text with its colour tags taken out, and the colour that they gave to each character. It keeps its buffers, so
/// that parsing a text of a length seen before allocates nothing.
/// </summary>
internal sealed partial class RichText
{
    private const string Opening = "<color=";

    private readonly Stack<Color> open = [];
    private char[] plain = [];
    private Color?[] colors = [];

    /// <summary>The characters that show.</summary>
    public ReadOnlySpan<char> Plain => plain.AsSpan(0, Length);

    /// <summary>The colour of each character that shows, or none where the text's own colour holds.</summary>
    public ReadOnlySpan<Color?> Colors => colors.AsSpan(0, Length);

    public int Length { get; private set; }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6,8})>|</color>")]
    private static partial Regex Tag { get; }

    public void Parse(string markup)
    {
        if (plain.Length < markup.Length)
        {
            (plain, colors) = (new char[markup.Length], new Color?[markup.Length]);
        }

        (Length, var position) = (0, 0);
        open.Clear();

        // Matches without groups, which allocate nothing.
        foreach (var tag in Tag.EnumerateMatches(markup))
        {
            AppendUpTo(markup, position, tag.Index);
            position = tag.Index + tag.Length;
            var isOpening = markup.AsSpan(tag.Index).StartsWith(Opening, StringComparison.Ordinal);
            if (isOpening && Color.TryParse(markup.AsSpan((tag.Index + Opening.Length)..(position - 1)), out var color))
            {
                open.Push(color);
            }
            else
            {
                open.TryPop(out _);
            }
        }

        AppendUpTo(markup, position, markup.Length);
    }

    private void AppendUpTo(string markup, int position, int end)
    {
        for (; position < end; position++)
        {
            plain[Length] = markup[position];
            colors[Length++] = open.Count > 0 ? open.Peek() : null;
        }
    }
}
