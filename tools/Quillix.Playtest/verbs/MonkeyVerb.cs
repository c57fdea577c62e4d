using System.CommandLine;
using System.Text.Json.Nodes;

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
        var monkeys = Array.ConvertAll(seeds, seed => new Monkey(seed));
        var failures = monkeys.AsParallel().Select(monkey => monkey.Play(minutes)).OfType<MonkeyFailure>().ToList();
        failures.ForEach(Console.Error.WriteLine);

        var reached = monkeys.SelectMany(monkey => monkey.ViewsReached).CountBy(view => view).OrderBy(view => view.Value);
        var report = new JsonObject
        {
            ["runs"] = monkeys.Length,
            ["errors"] = failures.Count(failure => !failure.IsStuck),
            ["stuck"] = failures.Count(failure => failure.IsStuck),
            ["seedsByView"] = new JsonObject(reached.Select(view => KeyValuePair.Create<string, JsonNode?>(view.Key, view.Value))),
        };
        Console.WriteLine(report.ToJsonString());
        return failures.Count == 0 ? 0 : 1;
    }
}
