/*
 * Drives a six-page horizontal pager with simulated drags, taps and direct calls, then checks
 * where it comes to rest. Both tests build their scene through ShowPager, and the second compares
 * dots, arrows and caption in one go through Look.
 */
namespace Quillix.Tests;

public sealed class SnapScrollRectTests
{
    /// <summary>
    /// Pace counts as well as distance. A drag of 300 units in 30 frames, 10 a frame, falls back to
    /// page 1, while 200 units in 6 frames, about 33 a frame, turns the page. Negative distances
    /// run leftwards and lead to the higher page.
    /// </summary>
    [Theory]
    [InlineData(-300, 30, 1)]
    [InlineData(-420, 30, 2)]
    [InlineData(420, 30, 0)]
    [InlineData(-200, 6, 2)]
    [InlineData(200, 6, 0)]
    [InlineData(-30, 6, 1)]
    public void A_slow_drag_goes_to_the_nearest_page_and_a_swipe_to_the_next(float distance, int frames, int page) =>
        Play.Bare(player =>
        {
            var pager = ShowPager();
            // Page 1 has a neighbour on either side, so both directions can turn a page.
            pager.SetPage(1);

            player.Drag([Sketch.At(-distance / 2, 0), Sketch.At(distance / 2, 0)], frames);
            player.Wait(1.5f);

            Assert.Equal(page, pager.index);
            Assert.Equal(0, player.Find($"Page{page}").Position.X, 0.001);
        });

    [Fact]
    public void Arrows_dots_and_caption_follow_the_page() => Play.Bare(player =>
    {
        // These share their names with the pager's own parts and enter the scene first, so a
        // lookup not confined to the pager would find them instead.
        Sketch.Show("""<Node name="Map"><Node name="Item" /><Node name="Indicators" /></Node>""");
        var pager = ShowPager();
        Assert.Equal(("*.....", false, true, "Page 1"), Look());

        player.Tap("Next");
        Assert.Equal((".*....", true, true, "Page 2"), Look());

        // There are only six pages, so a request for 9 ends at index 5, which the caption counts
        // from one.
        pager.MoveToPage(9);
        Assert.Equal((".....*", true, false, "Page 6"), Look());

        player.Tap("Previous");
        Assert.Equal(4, pager.index);

        pager.Node.Active = false;
        pager.Node.Active = true;
        Assert.Equal(("*.....", false, true, "Page 1"), Look());

        (string, bool, bool, string) Look() => (
            string.Concat(pager.Node.Find("Indicators").Children.Skip(1)
                .Select(dot => dot.Find("On").Active ? '*' : '.')),
            player.Sees("Previous"),
            player.Sees("Next"),
            player.Read("Caption"));
    });

    private static SnapScrollRect ShowPager() => Sketch.Show($"""
        <ScrollView component="SnapScrollRect" axis="horizontal" content="Viewport/Content" speed="120" size="600 700"
            tabName="Caption" tabNamePrefix="Page ">
          <Node name="Viewport" size="720 700">
            <LinearGroup name="Content" axis="horizontal">
              {string.Concat(Enumerable.Range(0, 6).Select(page => $"""<Node name="Page{page}" />"""))}
            </LinearGroup>
          </Node>
          <Button name="Previous" onClick="OnClickBack" size="64" at="-250 -300" />
          <Button name="Next" onClick="OnClickGoButton" size="64" at="250 -300" />
          <LinearGroup name="Indicators" axis="horizontal">
            <Node name="Item" size="32"><Image name="Off" /><Image name="On" /></Node>
          </LinearGroup>
          <Text name="Caption" />
        </ScrollView>
        """).Get<SnapScrollRect>();
}
