/*
 * Checks when nodes and components are created, started, updated and destroyed, and what an
 * exception interrupts. Probe components append each call to a log, and Probe.Take returns it and
 * empties it, so each assertion sees what happened since the last one.
 */
namespace Quillix.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void Components_wake_once_their_layout_exists_and_start_before_they_step() => Play.Bare(player =>
    {
        var root = Sketch.Show("""
            <Probe name="A" friend="B"><Probe name="B" /><Probe name="C" active="false" /></Probe>
            """);
        // A already knows its friend B before B is created, since the whole layout is built first.
        // C is inactive and is not even created.
        Assert.Equal("A.create(B) A.activate B.create B.activate", Probe.Take());

        player.Step(2);
        Assert.Equal("A.start B.start A.update B.update A.update B.update", Probe.Take());

        root.Active = false;
        // C is switched on under an inactive parent, which logs nothing until the parent returns.
        // C is then created and started for the first time, while A and B are merely activated
        // again.
        root.Find("C").Active = true;
        player.Step();
        Assert.Equal("A.deactivate B.deactivate", Probe.Take());

        root.Active = true;
        player.Step();
        Assert.Equal("A.activate B.activate C.create C.activate C.start A.update B.update C.update", Probe.Take());
    });

    [Fact]
    public void A_destroyed_node_lives_until_the_end_of_the_frame() => Play.Bare(player =>
    {
        var root = Sketch.Show("""<Probe name="A"><Probe name="NeverShown" active="false" /></Probe>""");
        player.Step();
        Probe.Take();

        root.Destroy();
        // A second Destroy changes nothing: one destroy is logged, after a last update.
        root.Destroy();
        Assert.Same(root, Stage.Search("A"));

        player.Step(2);
        Assert.Equal("A.update A.deactivate A.destroy", Probe.Take());
        Assert.Null(Stage.Search("A"));
    });

    [Fact]
    public void A_child_path_sees_inactive_nodes_and_a_scene_wide_search_does_not() => Play.Bare(_ =>
    {
        var root = Sketch.Show("""
            <Node>
              <Node name="Hidden" active="false"><Node name="Item" /></Node>
              <Node name="Shown"><Node name="Item" /></Node>
            </Node>
            """);

        Assert.NotNull(root.TryFind("Hidden/Item"));
        Assert.Null(Stage.Search("Hidden/Item"));
        Assert.Same(root.Find("Shown/Item"), Stage.Search("Item"));
    });

    [Fact]
    public void An_exception_ends_only_the_step_task_or_callback_that_threw() => Play.Bare(player =>
    {
        // Without this the first logged exception would fail the run, as the last test here shows.
        player.ToleratesExceptions = true;
        var crashes = 0;
        Journal.Crashed += _ => crashes++;
        var root = Sketch.Show("""<Probe name="A" failsIn="start"><Probe name="B" /></Probe>""");
        Probe.Take();

        root.Get<Probe>().Run(Failing());
        root.FadeTo(0, 0).Then(Fail);
        Stage.Post(Fail);
        root.ScaleTo(2, 0);
        player.Step(2);

        Assert.Equal("A.start B.start A.update B.update A.update B.update", Probe.Take());
        // Four crashes: the start, the task, the tween's callback and the posted call. The scale
        // of 2 shows that the tween queued after them still ran.
        Assert.Equal((4, 2), (crashes, root.Scale.X));

        static void Fail() => throw new InvalidOperationException();

        static IEnumerable<Wait> Failing()
        {
            // Waiting first moves the failure into a later step, instead of into the call to Run.
            yield return Wait.NextFrame;
            Fail();
        }
    });

    [Fact]
    public void A_logged_exception_fails_a_simulated_run() => Assert.ThrowsAny<Exception>(() => Play.Bare(player =>
    {
        Sketch.Show("""<Probe failsIn="update" />""");
        player.Step();
    }));
}
