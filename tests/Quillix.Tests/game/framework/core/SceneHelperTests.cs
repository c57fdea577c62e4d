/*
 * Covers helpers for scene nodes, smoothed paths, shuffled lists and the log console. The tests
 * that need nodes or input run inside Play.Bare, while the path and shuffle tests call plain
 * functions.
 */
namespace Quillix.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void A_parent_gets_one_blocker_of_its_own_that_covers_what_it_holds() => Play.Bare(player =>
    {
        var layer = Sketch.Show("""<Node stretch="0"><Button name="Dialog" size="100" /></Node>""");
        // This blocker sits deeper in the same layer, so the call on the layer must not mistake it
        // for the layer's own.
        var inner = SceneObjectUtil.AddModalBlocker(layer.Find("Dialog"), null, 0.8f);
        var clicks = 0;

        var blocker = SceneObjectUtil.AddModalBlocker(layer, () => clicks++, 0.8f);
        player.TapAt(Sketch.At(350, -630));

        Assert.NotSame(inner, blocker);
        // Asking again with another opacity returns the existing blocker, whose alpha is still 0.8
        // when it is read below.
        Assert.Same(blocker, SceneObjectUtil.AddModalBlocker(layer, null, 0.5f));
        Assert.Equal((1, 0.8f, false), (clicks, blocker.Color.A, player.CanTap("Dialog")));
    });

    /// <summary>
    /// The last two cases lie one node width apart: at 310 the node straddles the screen's edge, at
    /// 410 it has just left.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(310, true, false)]
    [InlineData(410, false, false)]
    public void A_node_shows_wholly_in_part_or_not_at_all(float x, bool overlaps, bool isInside) => Play.Bare(_ =>
    {
        var node = Sketch.Show($"""<Node size="100" at="{x} 0" />""");

        Assert.Equal(overlaps, SceneObjectUtil.CheckScreenOverlap(node));
        Assert.Equal(isInside, SceneObjectUtil.CheckScreenOverlap(node, fullInside: true));
    });

    [Fact]
    public void A_smoothed_path_passes_through_its_points_after_the_first()
    {
        var samples = PathSmoothing.GetSmoothPoints([new(0, 0), new(4, 4), new(8, 0)], 8);

        // Each of the two stretches gets 20 samples and the start gets none, so index 19 ends the
        // first stretch and index 39 the second.
        Assert.Equal((40, new Vector2(4, 4), new Vector2(8, 0)), (samples.Count, samples[19], samples[^1]));
        // Halfway along the first stretch a straight line would give (2, 2).
        Assert.Equal(new Vector2(2, 2.5f), samples[9]);
        Assert.Equal([Vector2.One], PathSmoothing.GetSmoothPoints([Vector2.One], 8));
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        // Fixed seeds make the outcome repeatable, and 100 of them must reach all 3 * 2 * 1 = 6
        // orders.
        var orders = Enumerable.Range(0, 100).Select(seed =>
        {
            List<char> letters = [.. "ANT"];
            letters.Shuffle(seed);
            return string.Concat(letters);
        });

        Assert.Equal(["ANT", "ATN", "NAT", "NTA", "TAN", "TNA"], orders.Distinct().Order());
    }

    [Fact]
    public void The_console_keeps_the_latest_messages_and_filters_them_by_kind() => Play.Bare(player =>
    {
        Log.Initialize(showLog: true);
        Log.Instance!.MaxMessage = 2;
        Log.Info("dropped");
        Log.Info("kept");
        Log.Warn("a", "b");

        // The switch hides the warning on screen only, since the saved log still has both
        // messages.
        player.Tap("Switches/Warning");
        Log.Instance.SaveLog();

        Assert.Equal("[9:00:00] kept", player.Read("Lines"));
        var saved = File.ReadLines(Path.Combine(Stage.Host.DataFolder, "outLog.txt"));
        Assert.Equal(["[9:00:00] kept", "[9:00:00] a|b"], saved);
    });
}
