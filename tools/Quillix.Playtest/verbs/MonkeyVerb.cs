/*
 * Plays the game at random for a range of seeds and sums what went wrong. Several seeds are spread
 * over child processes, each given a single seed, and a single seed is played in this process,
 * which ends the recursion. The exit code is 0 only if the total has neither errors nor stuck
 * runs.
 */
using System.CommandLine;

namespace Quillix.Playtest;

/// <summary>The verb "monkey": lets a random player loose for each seed, and reports what broke.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "A range such as 1-200, or one seed.",
            Required = true,
            CustomParser = result =>
            {
                // For "1-200" the ends are 1 and 200, which gives 200 seeds. For "7" the split
                // leaves one part, so ends[0] and ends[^1] are the same and the range holds just
                // 7. "5-3" is refused, as is "-5", whose first part is empty.
                var ends = result.Tokens[0].Value.Split('-', 2);
                if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
                {
                    return [.. Enumerable.Range(first, last - first + 1)];
                }

                result.AddError("The seeds must be written as A-B.");
                return [];
            },
        };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes for each seed.", Required = true };
        var command = new Command("monkey", "Plays at random, and must then still win a level.") { seeds, minutes };
        command.SetAction(result => Run(result.GetRequiredValue(seeds), result.GetValue(minutes)));
        return command;
    }

    private static int Run(int[] seeds, float minutes)
    {
        List<MonkeyReport> reports = seeds is [var only]
            ? [PlayHere(only, minutes)]
            : ChildRun.ForEach(seeds, seed => ["monkey", "--seeds", $"{seed}", "--minutes", $"{minutes}"])
                .ConvertAll(MonkeyReport.From);
        var total = MonkeyReport.Sum(reports);
        Console.WriteLine(total);
        return total is { Errors: 0, Stuck: 0 } ? 0 : 1;
    }

    private static MonkeyReport PlayHere(int seed, float minutes)
    {
        // This process ends with the seed, and so frees its restarts.
        Isolation.UnloadsRuns = false;
        var monkey = new Monkey(seed);
        var failure = monkey.Play(minutes);
        if (failure is not null)
        {
            Console.Error.WriteLine(failure);
        }

        // A failure counts either as stuck or as an error, never as both. A view counts once for
        // this run.
        return new(
            Runs: 1,
            Errors: failure is { IsStuck: false } ? 1 : 0,
            Stuck: failure is { IsStuck: true } ? 1 : 0,
            monkey.ViewsReached.ToDictionary(view => view, _ => 1));
    }
}
