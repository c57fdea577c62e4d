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
}
