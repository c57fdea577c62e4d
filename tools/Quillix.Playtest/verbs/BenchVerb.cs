using System.CommandLine;
using System.Text.Json.Nodes;

namespace Quillix.Playtest;

/// <summary>The verb "bench": measures each scene in a process of its own, where code runs at its full speed.</summary>
internal static class BenchVerb
{
    private const string Name = "bench";
    private const string SceneOption = "--scene";

    public static Command Create()
    {
        var scene = new Option<string?>(SceneOption) { Description = "Measures only this scene, and not the floor." };
        var command = new Command(Name, "Measures the busiest scenes.") { scene };
        command.SetAction(result =>
        {
            var report = result.GetValue(scene) is { } name ? MeasureHere(name) : MeasureAll();
            Console.WriteLine(report.ToJsonString());
        });
        return command;
    }

    private static JsonObject MeasureAll()
    {
        JsonObject scenes = [];
        foreach (var scene in BenchScene.All)
        {
            scenes[scene.Name] = MeasureInChild(scene.Name);
        }

        return new() { ["floorMs"] = Timing.Floor(), ["scenes"] = scenes };
    }

    private static JsonObject MeasureHere(string name) =>
        BenchScene.All.FirstOrDefault(scene => scene.Name == name)?.Measure()
        ?? throw new PlaytestException($"There is no scene '{name}'.");

    private static JsonNode? MeasureInChild(string name) => ChildRun.Of(Name, SceneOption, name) is (true, var figures)
        ? JsonNode.Parse(figures)
        : throw new PlaytestException($"The scene '{name}' failed.");
}
