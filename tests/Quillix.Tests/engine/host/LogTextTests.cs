/*
 * Pins how LogText turns control characters into visible escapes, both for a single piece of text
 * and for a whole log message.
 */
namespace Quillix.Tests;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("sprites/home.ab", "sprites/home.ab")]
    [InlineData("a\r\nb\tc", @"a\r\nb\tc")]
    [InlineData("\u001b]0;Owned\u0007", @"\u001b]0;Owned\u0007")]
    [InlineData("\u009b2J and \u2028 then é", @"\u009b2J and \u2028 then é")]
    public void Control_characters_and_line_separators_are_written_as_escapes(string text, string logged) =>
        Assert.Equal(logged, LogText.Escape(text));

    /// <summary>
    /// A carriage return is escaped while the line feed after it stays a real break. Further lines
    /// get a bar in front, but empty ones, such as that after a final line feed, do not.
    /// </summary>
    [Theory]
    [InlineData("[9:05:03] a|b", "[9:05:03] a|b")]
    [InlineData("key:\u001b[2J\r\n[0:00:00] Forged", "key:\\u001b[2J\\r\n  | [0:00:00] Forged")]
    [InlineData("----Userinfo----\nHasAds:False\n\nEnd\n", "----Userinfo----\n  | HasAds:False\n\n  | End\n")]
    [InlineData("\u0085 and \u2029\tend", "\\u0085 and \\u2029\\tend")]
    public void The_log_keeps_line_breaks_but_sets_each_further_line_apart_and_escapes_the_rest(
        string message, string written) => Assert.Equal(written, LogText.ForLog(message));
}
