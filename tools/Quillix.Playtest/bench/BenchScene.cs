using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillix.Playtest;

/// <summary>
/// A busy moment of the game that is worth measuring. Each static field of this type in the playtest tool is a scene.
/// </summary>
/// <param name="Name">The scene's name in the report.</param>
/// <param name="Save">Whom to play as.</param>
/// <param name="Prepare">Brings the game to the moment.</param>
/// <param name="Act">Runs before each frame, with its number, to keep the scene going. It must not step.</param>
public sealed record BenchScene(string Name, Save Save, Action<Player> Prepare, Action<int>? Act = null)
{
    private const int Frames = 5 * Clock.StepsPerSecond;

    public static IEnumerable<BenchScene> All => Catalogue.Of<BenchScene>().Values;

    /// <summary>Plays the scene on this process's own statics, which can be done only once.</summary>
    /// <param name="warmUpRounds">Rounds that compile the code and fill the caches before the measured one.</param>
    public JsonObject Measure(int warmUpRounds)
    {
        using var device = new Device(Save);
        JsonObject figures = [];
        device.RunHere(player =>
        {
            Prepare(player);
            for (var round = 0; round < warmUpRounds; round++)
            {
                PlayRound(player);
            }

            figures = PlayRound(player);
        });
        return figures;
    }

    private JsonObject PlayRound(Player player)
    {
        var (steps, draws) = (new double[Frames], new double[Frames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Act?.Invoke(frame);
            player.Step();
            steps[frame] = Timing.Lap(ref start);
            player.Camera.Draw();
            draws[frame] = Timing.Lap(ref start);
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new()
        {
            ["stepMs"] = Timing.Median(steps),
            ["drawMs"] = Timing.Median(draws),
            ["worstMs"] = steps.Max(),
            ["worstDrawMs"] = draws.Max(),
            ["bytesPerFrame"] = allocated / Frames,
        };
    }
}
