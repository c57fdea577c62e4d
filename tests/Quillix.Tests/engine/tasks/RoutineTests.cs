/*
 * Checks on which frame each kind of wait resumes a task, and what ends a task early. Tasks are
 * iterators that Run starts on a component, and player.Step or player.Wait moves them on.
 */
namespace Quillix.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void A_task_runs_at_once_and_each_wait_ends_on_its_frame() => Play.Bare(player =>
    {
        List<long> frames = [];
        Wait[] waits =
        [
            Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.Seconds(0),
            Wait.Until(() => Clock.Frame >= 40), Wait.For([Wait.NextFrame, Wait.NextFrame]),
        ];

        var routine = Sketch.Show("<Probe />").Get<Probe>().Run(Steps());
        Assert.Equal([0], frames);

        player.Wait(1);
        // A second EndOfFrame waits for the end of the next frame, hence 1 then 2. Half a second
        // is 30 frames, from 2 to 32, and zero seconds still costs one.
        Assert.Equal([0, 1, 1, 2, 32, 33, 40, 42], frames);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            frames.Add(Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }
    });

    /// <summary>
    /// Hiding ends the task even if the node is shown again before a frame passes. A destroyed node
    /// lives out its frame, which allows one more step.
    /// </summary>
    [Theory]
    [InlineData("disabled", 5)]
    [InlineData("hidden and shown", 0)]
    [InlineData("destroyed", 1)]
    public void A_task_ends_with_its_node_but_not_its_component(string fate, int expectedSteps) => Play.Bare(player =>
    {
        var root = Sketch.Show("<Node><Probe /></Node>");
        var (probe, steps) = (root.Find<Probe>("Probe"), 0);
        probe.Run(Count());

        switch (fate)
        {
            case "disabled":
                probe.Enabled = false;
                break;
            case "destroyed":
                root.Destroy();
                break;
            default:
                root.Active = false;
                root.Active = true;
                break;
        }

        player.Step(5);
        Assert.Equal(expectedSteps, steps);

        IEnumerable<Wait> Count()
        {
            // The count rises after a wait has ended, so it tells how often the task was resumed.
            for (; ; steps++)
            {
                yield return Wait.NextFrame;
            }
        }
    });
}
