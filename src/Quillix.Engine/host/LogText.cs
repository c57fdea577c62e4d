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
    /// <summary>Begins each further line of a message, so that no line of it can pass for a line of its own.</summary>
    public const string Continuation = "  | ";

    private static readonly SearchValues<char> LineSeparators = SearchValues.Create("\u2028\u2029");

    private static readonly SearchValues<char> Unprintable = SearchValues.Create(
        [.. Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code).Where(NeedsEscape)]);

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

    /// <summary>
    /// A message as the log writes it: every control character but the line break, and each line separator, written
    /// as an escape, and every further line that holds anything begun with <see cref="Continuation"/>.
    /// </summary>
    public static string ForLog(string message)
    {
        if (!message.AsSpan().ContainsAny(Unprintable))
        {
            return message;
        }

        // An empty line can pass for nothing, so it stays empty.
        return string.Join('\n', message.Split('\n').Select((line, index) =>
            index == 0 || line.Length == 0 ? Escape(line) : Continuation + Escape(line)));
    }

    private static bool NeedsEscape(char letter) => char.IsControl(letter) || LineSeparators.Contains(letter);
}
