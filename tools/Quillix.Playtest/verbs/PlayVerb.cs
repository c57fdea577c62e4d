/*
 * Wins levels in a row on one device, in this process, and prints progress every hundred levels
 * and a JSON report at the end. Run keeps its counters outside the script, so the report is still
 * written when the play breaks off. Errors go to standard error, and any error makes the exit code
 * 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillix.Playtest;

/// <summary>The verb "play": wins level after level as a person would, and reports every logged error.</summary>
internal static class PlayVerb
{
    private const int LevelsPerLine = 100;

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win.", Required = true };
        var folder = new Option<string?>("--data-dir") { Description = "The data folder; a new player's when absent." };
        var seed = new Option<int>("--seed") { Description = "Seeds the run.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Wins the next levels by dragging, dealing with whatever pops up.")
        {
            levels, folder, seed,
        };
        command.SetAction(result => Run(result.GetValue(levels), result.GetValue(folder), result.GetValue(seed)));
        return command;
    }

    private static int Run(int levels, string? folder, int seed)
    {
        using var device = folder is null ? new Device() : new Device(folder);
        device.Seed = seed;
        // The script assigns these as it goes. If it breaks off, won still holds the levels
        // finished so far, while reached and coins stay 0, as they are read only at the end.
        var (won, reached, coins, words) = (0, 0, 0, 0);
        List<string> errors = [];
        try
        {
            device.RunHere(player =>
            {
                var lap = Stopwatch.GetTimestamp();
                while (won < levels)
                {
                    player.WinLevel();
                    words += WordCellBoard.instance.lines.Count;
                    // Counts the level only after WinLevel has returned, so a level that failed is
                    // not included.
                    if (++won % LevelsPerLine == 0)
                    {
                        // The sounds heard are a record of the player's, which this verb does not read.
                        player.Sounds.Clear();
                        // Later levels have more words, so the time a word is what shows whether play slows down.
                        var (spent, kept) = (Timing.Lap(ref lap), GC.GetTotalMemory(true) >> 20);
                        // The lap is read before the forced collection, so this collection is not
                        // in the time shown. With 60000 ms and 1500 words it prints 600 ms each
                        // and 40.0 ms a word.
                        Console.WriteLine(
                            $"{won} levels: {spent / LevelsPerLine:F0} ms each, {spent / words:F1} ms a word, {kept} MB kept");
                        words = 0;
                    }
                }

                player.ClearTheWay();
                (reached, coins) = (UserLevel.unlockedLevelId, GameUser.UserCoin);
                errors.AddRange(player.Errors);
            });
        }
        catch (Exception exception) when (exception is PlaytestException or TimeoutException)
        {
            // A failed or timed-out play becomes one more error in the report; other exceptions
            // pass through and no report is printed.
            errors.Add(exception.Message);
        }

        errors.ForEach(Console.Error.WriteLine);
        var report =
            new JsonObject { ["levels"] = won, ["errors"] = errors.Count, ["reached"] = reached, ["coins"] = coins };
        Console.WriteLine(report.ToJsonString());
        return errors.Count == 0 ? 0 : 1;
    }
}
