using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quillix.Engine;

/// <summary>
/// Makes text that comes from outside, such as a server's names and answers, fit to be logged: it can then neither
/// start a line that looks like the log's own nor send a terminal its escape codes.
/// </summary>
public static class LogText
{
    private static readonly SearchValues<char> LineSeparators = SearchValues.Create("\u2028\u2029");

    /// <summary>The text with each control character and line separator written as an escape: \n, \t, \u001b.</summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ when NeedsEscape(letter) => escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)letter:x4}"),
                _ => escaped.Append(letter),
            };
        }

        return escaped.ToString();
    }

    private static bool NeedsEscape(char letter) => char.IsControl(letter) || LineSeparators.Contains(letter);
}
