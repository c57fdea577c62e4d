/*
 * Checks how a log that has reached its size limit gives way to a new one.
 */
namespace Quillix.Tests;

public sealed class CappedLogTests
{
    [Fact]
    public void A_full_log_is_set_aside_in_place_of_the_one_before()
    {
        using var device = new Device();
        var path = Path.Combine(device.DataFolder, "capped.log");
        // Each entry takes 2 bytes, so c sets a and b aside, and e replaces those with c and d.
        var log = new CappedLog(path, maxBytes: 4);
        "abcde".ToList().ForEach(letter => log.Append($"{letter}"));

        Assert.Equal(("c\nd\n", "e\n"), (File.ReadAllText($"{path}.old"), File.ReadAllText(path)));
    }
}
