/*
 * Checks which node a pointer hits and how reported input is handed out to frame steps. Play.Bare
 * supplies a player, Sketch.Show builds a layout from markup, and the tests then either act
 * through the player or queue raw reports on Input. Queued reports become visible to polling when
 * player.Step runs, so the order of reporting and stepping matters.
 */
namespace Quillix.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// With nothing set, the later sibling is in front. An order of 1 lifts the first above it and
    /// -1 sinks the second. In the last row order -9 beats order 9, because the layers are compared
    /// before the orders.
    /// </summary>
    [Theory]
    [InlineData("", "", "Second")]
    [InlineData("""component="SortingGroup" layer="ScreenLayer" order="1" """, "", "First")]
    [InlineData("", """component="SortingGroup" layer="ScreenLayer" order="-1" """, "First")]
    [InlineData(
        """component="SortingGroup" layer="TipLayer" order="-9" """,
        """component="SortingGroup" layer="WindowLayer" order="9" """,
        "First")]
    public void What_is_in_front_takes_the_pointer(string first, string second, string front) => Play.Bare(player =>
    {
        var root = Sketch.Show($"""
            <Node>
              <Node {first}><Image name="First" color="#FF0000" size="100" blocksPointer="true" /></Node>
              <Node {second}><Image name="Second" color="#0000FF" size="100" blocksPointer="true" /></Node>
            </Node>
            """);
        player.Camera.Draw();

        var hit = PointerRouter.HitTest(root.Position)!;
        Assert.Equal(front, hit.Name);
        // Hit testing and drawing must agree on what is in front, so the colour seen at the shared
        // centre has to be that of the node hit.
        Assert.Equal(hit.Get<Image>().Color, player.Camera.ColorAt(Vector2.Zero));
    });

    /// <summary>
    /// The tap lands 30 units right of and above the centre: inside the button, which reaches 50,
    /// but outside a clipping parent of size 20, which reaches 10. A covering image of size 100
    /// stops the click when it has blocksPointer, not by its size alone.
    /// </summary>
    [Theory]
    [InlineData("", "", "", true)]
    [InlineData("", """component="UIEventListener" """, "", true)]
    [InlineData("", "", """size="100" """, true)]
    [InlineData("", "", """size="100" blocksPointer="true" """, false)]
    [InlineData("", """interactable="false" """, "", false)]
    [InlineData("", """enabled="false" """, "", false)]
    [InlineData("""size="20" clip="true" """, "", "", false)]
    [InlineData("""component="InputReceiver" enabled="false" """, "", "", false)]
    public void A_click_reaches_a_button_unless_it_is_covered_cut_off_or_switched_off(
        string parent, string button, string cover, bool clicks) => Play.Bare(player =>
    {
        var root = Sketch.Show($"""<Node {parent}><Button size="100" {button} /><Image {cover} /></Node>""");
        var clicked = false;
        root.Find<Button>("Button").OnClick = () => clicked = true;

        player.TapAt(Sketch.At(30, 30));

        Assert.Equal(clicks, clicked);
    });

    [Fact]
    public void Presses_and_releases_within_one_frame_arrive_on_successive_steps() => Play.Bare(player =>
    {
        var clicks = 0;
        Sketch.Show("""<Button size="100" />""").Get<Button>().OnClick = () => clicks++;
        // Four reports are queued before any step. A step takes one press or release, so neither
        // tap is lost: the first click counts on step two, and the count stays at 1 on step four.
        Input.ReportPress(Vector2.Zero);
        Input.ReportRelease(Vector2.Zero);
        Input.ReportPress(Vector2.Zero);
        Input.ReportRelease(Sketch.At(300, 0));

        // The second release lies outside the button.
        foreach (var expected in new[] { (true, false, 0), (false, true, 1), (true, false, 1), (false, true, 1) })
        {
            player.Step();
            Assert.Equal(expected, (Input.PointerIsHeld, Input.PointerWentUp, clicks));
        }
    });

    [Fact]
    public void Every_move_within_one_frame_reaches_the_step_in_order_from_the_press_on() => Play.Bare(player =>
    {
        // This move precedes the press and is left out of the path, which starts at 0. Moves 1 and
        // 2 then share a step, the release at 3 has its own, and a step without reports still
        // holds the last place.
        Input.ReportMove(new(-1, 0));
        Input.ReportPress(new(0, 0));
        Input.ReportMove(new(1, 0));
        Input.ReportMove(new(2, 0));
        Input.ReportRelease(new(3, 0));

        List<(string Path, bool IsHeld, bool WentUp)> steps = [];
        for (var step = 0; step < 4; step++)
        {
            player.Step();
            var path = string.Join(' ', Input.PointerPath.ToArray().Select(place => place.X));
            steps.Add((path, Input.PointerIsHeld, Input.PointerWentUp));
        }

        Assert.Equal([("0", true, false), ("1 2", true, false), ("3", false, true), ("3", false, false)], steps);
    });

    [Fact]
    public void Back_presses_within_one_frame_are_each_heard_on_a_step_of_their_own() => Play.Bare(player =>
    {
        Input.ReportBack();
        Input.ReportBack();

        // BackWasPressed is a flag for one step, so two presses merged into the same step would be
        // heard as one.
        List<bool> heard = [];
        for (var step = 0; step < 3; step++)
        {
            player.Step();
            heard.Add(Input.BackWasPressed);
        }

        Assert.Equal([true, true, false], heard);
    });

    [Fact]
    public void A_capture_hides_input_from_polling_until_it_is_gone() => Play.Bare(player =>
    {
        var sheet = Sketch.Show("<InputCapture />");
        player.Press(Sketch.At(-200, 0));
        player.Wait(1);
        player.PressBack();
        Assert.Equal((false, false, 0), (Input.PointerIsHeld, Input.BackWasPressed, Input.Tilt));

        // The pointer has been down since before the capture went away, so the hold shows up
        // without a new press. Being left of the centre, it gives a negative tilt.
        sheet.Active = false;
        player.PressBack();
        Assert.Equal((true, true, -Input.FullTilt), (Input.PointerIsHeld, Input.BackWasPressed, Input.Tilt));
    });
}
