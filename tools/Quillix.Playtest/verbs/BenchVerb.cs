/*
 * Measures the bench scenes and prints the figures as one JSON object. Without a scene name, the
 * verb starts itself once for each scene, one after another, and gathers what the children print.
 * With a name, it measures that scene in this process, which is the branch every child takes and
 * what keeps children from starting more.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Quillix.Playtest;

/// <summary>The verb "bench": measures each scene in a process of its own, where code runs at its full speed.</summary>
internal static class BenchVerb
{
    private const string Name = "bench";
    private const string SceneOption = "--scene";
    private const string WarmUpOption = "--warm-up";

    public static Command Create()
    {
        var scene = new Option<string?>(SceneOption) { Description = "Measures only this scene, and not the floor." };
        var warmUp = new Option<int>(WarmUpOption)
        {
            Description = "Rounds of 5 s played before the measured one, which show what a scene still does afresh.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(Name, "Measures the busiest scenes.") { scene, warmUp };
        command.SetAction(result =>
        {
            var rounds = result.GetValue(warmUp);
            var report = result.GetValue(scene) is { } name ? MeasureHere(name, rounds) : MeasureAll(rounds);
            Console.WriteLine(report.ToJsonString());
        });
        return command;
    }

    private static JsonObject MeasureAll(int warmUpRounds)
    {
        JsonObject scenes = [];
        foreach (var scene in BenchScene.All)
        {
            scenes[scene.Name] = MeasureInChild(scene.Name, warmUpRounds);
        }

        return new() { ["floorMs"] = Timing.Floor(), ["scenes"] = scenes };
    }

    /// <summary>
    /// An unknown name ends in an exception, not in an empty result.
    /// </summary>
    private static JsonObject MeasureHere(string name, int warmUpRounds) =>
        BenchScene.All.FirstOrDefault(scene => scene.Name == name)?.Measure(warmUpRounds)
        ?? throw new PlaytestException($"There is no scene '{name}'.");

    /// <summary>
    /// The child's whole standard output is parsed, so a child must print nothing there but its
    /// JSON. One failed scene ends the whole measurement, and no partial report is printed.
    /// </summary>
    private static JsonNode? MeasureInChild(string name, int warmUpRounds) =>
        ChildRun.Of(Name, SceneOption, name, WarmUpOption, $"{warmUpRounds}") is (true, var figures)
            ? JsonNode.Parse(figures)
            : throw new PlaytestException($"The scene '{name}' failed.");
}
