/*
 * Checks that layout markup is turned into nodes, and that mistakes in it are reported where they
 * stand. Sketch.Show parses the text and returns the root node. Probe components write their
 * lifecycle calls to a shared log, which Probe.Take reads.
 */
namespace Quillix.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The rows go from unknown names and bad values to a style based on itself and broken XML.
    /// ToString exists on any object, yet is refused as a click handler.
    /// </summary>
    [Theory]
    [InlineData("<Gizmo />", "Gizmo")]
    [InlineData("""<Node component="Gizmo" />""", "Gizmo")]
    [InlineData("""<Image colour="#FFFFFF" />""", "colour")]
    [InlineData("""<Image sprite="Common/nothing" />""", "Common/nothing")]
    [InlineData("""<Image color="octarine" />""", "octarine")]
    [InlineData("""<Node size="1 2 3" />""", "1 2 3")]
    [InlineData("""<Node style="fancy" />""", "fancy")]
    [InlineData("""<Probe friend="Nobody" />""", "Nobody")]
    [InlineData("""<Button onClick="Explode" />""", "Explode")]
    [InlineData("""<Button onClick="ToString" />""", "ToString")]
    [InlineData("<ScrollView />", "Content")]
    [InlineData("""<Include layout="No/Such" />""", "No/Such")]
    [InlineData("""<Style name="a" style="a" /><Node style="a" />""", "circle")]
    [InlineData("<Node size=1 />", "token")]
    public void A_mistake_is_reported_with_its_file_and_line(string mistake, string culprit) => Play.Bare(_ =>
    {
        var error = Assert.Throws<LayoutException>(() => Sketch.Show($"<Node>\n<Node />\n{mistake}\n</Node>"));

        Assert.StartsWith($"{Sketch.FileName}:3: ", error.Message);
        Assert.Contains(culprit, error.Message);
    });

    [Fact]
    public void Styles_give_defaults_children_and_parameters() => Play.Bare(_ =>
    {
        var root = Sketch.Show("""
            <Node>
              <Color name="alarm" value="#FF0000" />
              <Style name="wide" size="300 40" alpha="0.5" />
              <Style name="Tag" element="Image" style="wide" color="alarm 0.5">
                <Param name="text" default="0" />
                <Text>{text} coins</Text>
              </Style>
              <Tag name="Plain" />
              <Tag name="Special" alpha="1" component="Button"><Node name="Extra" />50</Tag>
            </Node>
            """);
        var (plain, special) = (root.Find("Plain"), root.Find("Special"));

        // Plain gets its width and alpha through Tag from wide, and its text from the parameter's
        // default.
        Assert.Equal((300, 0.5f, "0 coins"), (plain.Width, plain.Alpha, plain.Find<Text>("Text").Value));
        // The element's own alpha of 1 beats the style's 0.5, and its inner text, 50, fills the
        // text parameter. Its child Extra comes after the style's children.
        Assert.Equal((300, 1, "50 coins"), (special.Width, special.Alpha, special.Find<Text>("Text").Value));
        Assert.Equal(["Text", "Extra"], special.Children.Select(child => child.Name));
        Assert.Equal(Color.Red with { A = 0.5f }, special.Get<Image>().Color);
    });

    [Fact]
    public void A_copy_of_a_template_has_references_and_handlers_of_its_own() => Play.Bare(player =>
    {
        var root = Sketch.Show("""
            <Node>
              <Node name="Neighbour" />
              <Probe name="Item" friend="Neighbour" active="false"><Button size="100" onClick="Poke" /></Probe>
            </Node>
            """);

        root.Find("Item").CopyTo(root).Name = "Copy";
        // The template is inactive and logs nothing. These entries come from the copy, which still
        // bears the name Item while CopyTo runs and is renamed afterwards.
        Assert.Equal("Item.create(Neighbour) Item.activate", Probe.Take());

        player.Tap("Copy/Button");
        Assert.Contains("Copy.poke", Probe.Take());
    });
}
