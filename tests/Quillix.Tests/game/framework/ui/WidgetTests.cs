/*
 * Checks small interface pieces one by one: toasts, the breathing and swinging effects, the root
 * of a view and the pointer listener. Each test shows its piece on a bare stage, moves the clock
 * or taps, and compares what is visible with values worked out from the piece's timing.
 */
namespace Quillix.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Toasts_show_one_after_another_on_a_background_that_fits() => Play.Bare(player =>
    {
        Sketch.Show("""<Include layout="Common/Toast" />""").Active = true;
        Toast.instance.ShowMessage("Hi", 1);
        Toast.instance.ShowMessage("A longer message", 1);

        // A toast asked to last 1 second is still up after 1.5 and has given way by 1.7, so it
        // takes somewhat longer than its stated time. The queued one follows without a new call.
        player.Wait(1.5f);
        var narrow = player.Find("Background").Width;
        Assert.Equal(["Hi"], player.Texts);
        player.Wait(0.2f);
        Assert.Equal(["A longer message"], player.Texts);
        Assert.True(player.Find("Background").Width > narrow * 2);
        player.Wait(1.5f);
        Assert.False(Toast.instance.Node.Active);
    });

    [Fact]
    public void A_breath_rests_swells_and_sinks_until_its_node_is_hidden() => Play.Bare(player =>
    {
        var node = Sketch.Show("<BreathEffect />");
        // One cycle is three seconds: a second at rest, a second up to 1.2 and a second back.
        // Samples at 1 to 5 seconds therefore read 1, 1.2, 1, 1, 1.2.
        foreach (var scale in new[] { 1, 1.2f, 1, 1, 1.2f })
        {
            player.Wait(1);
            Assert.Equal(scale, node.Scale.X, 0.001);
        }

        // The node is hidden at full swell, so a scale of one shows that hiding resets it rather
        // than freezing it.
        node.Active = false;
        player.Wait(0.5f);
        Assert.Equal(Vector2.One, node.Scale);
    });

    [Fact]
    public void A_breath_makes_nothing_new_however_long_it_goes_on() => Play.Bare(player =>
    {
        Sketch.Show("<BreathEffect />");

        // Three seconds is a whole cycle, so rest, swell and sink are all measured.
        Assert.Equal(0, Allocation.InSteadyState(() => player.Wait(3)));
    });

    [Fact]
    public void A_swing_takes_three_seconds_each_way_and_stops_where_it_is() => Play.Bare(player =>
    {
        var node = Sketch.Show("<SwingEffect />");
        foreach (var angle in new[] { -5, 5, -5 })
        {
            Assert.Equal(angle, node.Rotation, 0.001);
            player.Wait(3);
        }

        // After nine seconds the swing is at 5 and about to turn back. Unlike the breath, it keeps
        // its place when switched off.
        node.Get<SwingEffect>().Enabled = false;
        player.Wait(1);
        Assert.Equal(5, node.Rotation, 0.001);
    });

    [Fact]
    public void A_view_root_fills_its_layer_whatever_its_layout_says() => Play.Bare(_ =>
    {
        var root = Sketch.Show("""<WindowTransformer size="10" at="40 50" pivot="topLeft" scale="3" />""");

        Assert.Equal((Stage.Root.WorldRect, Vector2.Zero), (root.WorldRect, root.Position));
    });

    [Fact]
    public void A_listener_hears_the_pointer_only_while_it_is_switched_on() => Play.Bare(player =>
    {
        var node = Sketch.Show("""<Node size="100" />""");
        var (listener, heard) = (UIEventListener.Get(node), "");
        listener.onDown = _ => heard += "down ";
        listener.onUp = _ => heard += "up ";
        listener.onClick = go => heard += go.Name;

        // Removing only switches the listener off. Get hands back the same object, switched on
        // again with its handlers intact, so just the second tap is heard.
        UIEventListener.remove(node);
        player.TapAt(Vector2.Zero);
        Assert.Same(listener, UIEventListener.Get(node));
        player.TapAt(Vector2.Zero);

        Assert.Equal("down up Node", heard);
    });
}
