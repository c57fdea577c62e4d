/*
 * Checks how tweens start, overlap, stop and end, by letting simulated time pass and reading the
 * node's properties. The expected values in between rest on the default easing, which slows
 * towards the end and has covered three quarters of the way at half time.
 */
namespace Quillix.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_tween_eases_out_from_where_its_delay_ends_even_on_an_inactive_node() => Play.Bare(player =>
    {
        var (node, completions) = (Sketch.Show("""<Node active="false" />"""), 0);
        node.RotateTo(120, 1).Delay(0.5f).Then(() => completions++);

        player.Wait(0.5f);
        // The tween reads its starting value when the delay ends, so it runs from 20 and not from
        // 0. Halfway it stands at 20 + 0.75 x 100 = 95.
        node.Rotation = 20;
        player.Wait(0.5f);
        Assert.Equal((95, 0), (node.Rotation, completions));

        player.Wait(0.5f);
        Assert.Equal((120, 1), (node.Rotation, completions));
    });

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_wins_while_it_lasts() => Play.Bare(player =>
    {
        var node = Sketch.Show("<Node />");
        node.RotateTo(100, 2);
        node.RotateTo(-100, 1);

        // Both tweens run from the start. The later one ends at -100 after a second, and the
        // earlier one, still running, then takes the property to 100.
        player.Wait(1);
        Assert.Equal(-100, node.Rotation);
        player.Wait(1);
        Assert.Equal(100, node.Rotation);
    });

    [Fact]
    public void Killed_tweens_and_those_of_destroyed_nodes_never_complete() => Play.Bare(player =>
    {
        var root = Sketch.Show("""
            <Node><Node name="Killed" /><Node name="Destroyed" /><Node name="Spared" /></Node>
            """);
        List<string> completed = [];
        root.Children.ToList().ForEach(node => node.FadeTo(0, 1).Then(() => completed.Add(node.Name)));

        player.Wait(0.5f);
        root.Find("Killed").KillTweens();
        root.Find("Destroyed").Destroy();
        player.Wait(1);

        Assert.Equal(["Spared"], completed);
        // A killed tween leaves the value where it was: at half time the alpha has gone from 1 to
        // 0.25.
        Assert.Equal(0.25f, root.Find("Killed").Alpha);
    });

    [Fact]
    public void Round_trips_and_shakes_end_where_they_began() => Play.Bare(player =>
    {
        var node = Sketch.Show("""<Node at="10 20" rotation="5" />""");
        // Two legs of half a second each: 3 is reached at 0.5 and the scale is back at 1 after a
        // second.
        node.ScaleTo(3, 0.5f).BackAndForth(2);
        node.ShakePosition(new(30, 0), 1);
        node.ShakeRotation(15, 1);

        player.Wait(0.5f);
        Assert.Equal(3, node.Scale.X);
        player.Step();
        Assert.NotEqual(10, node.AnchoredPosition.X);
        player.Wait(1);
        Assert.Equal((1, new Vector2(10, 20), 5), (node.Scale.X, node.AnchoredPosition, node.Rotation));
    });

    /// <summary>
    /// InCubic gives 0.5 cubed, 0.125. OutBack and OutElastic pass 1 on the way, so results must
    /// not be clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    public void Easing_curves_have_their_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.0001);
}
