using System.Text;
using System.Text.RegularExpressions;

namespace Quillix.Engine;

/// <summary>A text with its colour tags taken out, and the colour that they gave to each character.</summary>
internal sealed partial record RichText(string Plain, List<Color?> Colors)
{
    public static RichText Parse(string markup)
    {
        var (plain, colors, open) = (new StringBuilder(), new List<Color?>(markup.Length), new Stack<Color>());
        var position = 0;
        for (var tag = Tag.Match(markup); tag.Success; tag = tag.NextMatch())
        {
            AppendUpTo(tag.Index);
            position += tag.Length;
            if (Color.TryParse(tag.Groups[1].ValueSpan, out var color))
            {
                open.Push(color);
            }
            else
            {
                open.TryPop(out _);
            }
        }

        AppendUpTo(markup.Length);
        return new(plain.ToString(), colors);

        void AppendUpTo(int end)
        {
            for (; position < end; position++)
            {
                plain.Append(markup[position]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
            }
        }
    }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6,8})>|</color>")]
    private static partial Regex Tag { get; }
}
