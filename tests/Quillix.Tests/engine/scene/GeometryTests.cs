/*
 * Checks where anchors, pivots, parents and the window's shape put a node, with Sketch.At turning
 * layout units into world places.
 */
namespace Quillix.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// In the second row the parent's top left is (-100, 50); moving by (4, -4) puts the child's
    /// left at -96 and its top at 46. Stretch insets run left, top, right, bottom.
    /// </summary>
    [Theory]
    [InlineData("""size="20 10" at="5 5" """, -5, 0, 15, 10)]
    [InlineData("""size="20 10" anchor="topLeft" pivot="topLeft" at="4 -4" """, -96, 36, -76, 46)]
    [InlineData("""stretch="1 2 3 4" pivot="bottomRight" """, -99, -46, 97, 48)]
    [InlineData("""size="20 10" pivot="left" rotation="90" scale="2" """, -10, 0, 10, 40)]
    public void Anchors_pivot_and_transform_place_a_child(
        string attributes, float left, float bottom, float right, float top) =>
        Play.Bare(_ =>
        {
            var rect = Sketch.Show($"""<Node size="200 100"><Node {attributes} /></Node>""").Children[0].WorldRect;

            Assert.Equal(0, Vector2.Distance(Sketch.At(left, bottom), rect.Min), 0.001);
            Assert.Equal(0, Vector2.Distance(Sketch.At(right, top), rect.Max), 0.001);
        });

    [Fact]
    public void A_node_can_keep_its_place_in_the_world_under_a_new_parent() => Play.Bare(_ =>
    {
        var root = Sketch.Show("""
            <Node><Node name="Coin" at="128 -256" /><Node name="Jar" at="30 40" scale="2" rotation="30" /></Node>
            """);
        var coin = root.Find("Coin");

        coin.SetParent(root.Find("Jar"), keepWorldPlace: true);

        Assert.Equal(0, Vector2.Distance(new(1, -2), coin.Position), 0.001);
        // The jar's scale of 2 and turn of 30 are cancelled by a half and -30.
        Assert.Equal((0.5f, -30, 90), (coin.Scale.X, coin.Rotation, coin.Z));
    });

    /// <summary>
    /// At a height of 640 the canvas is 360 wide, so its top left corner is at pixel 320.
    /// </summary>
    [Fact]
    public void A_point_of_a_wide_window_maps_onto_the_centred_canvas() =>
        Assert.Equal(Sketch.At(-360, 640), new Viewport(1000, 640).ToWorld(new(320, 0)));
}
