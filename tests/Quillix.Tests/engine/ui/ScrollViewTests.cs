/*
 * Checks how a scroll view answers drags, flicks, presses and the wheel. ShowList builds the same
 * list for each test, and the player's strokes and waits then move it. Position is 1 at the top of
 * the content and 0 at its bottom.
 */
namespace Quillix.Tests;

public sealed class ScrollViewTests
{
    [Fact]
    public void A_flick_coasts_to_rest_without_clicking_what_it_began_on() => Play.Bare(player =>
    {
        var (view, clicked) = (ShowList(), false);
        // The content is itself the button under the finger, so the drag has to cancel its click.
        view.Content.Get<Button>().OnClick = () => clicked = true;
        Assert.Equal(1, view.Position);

        player.Drag([Sketch.At(0, -100), Sketch.At(0, 100)], framesPerStroke: 10);
        var released = view.Content.AnchoredPosition.Y;
        player.Wait(5);
        var rested = view.Content.AnchoredPosition.Y;
        player.Wait(1);

        Assert.InRange(released, 200, 230);
        Assert.InRange(rested - released, 400, 700);
        Assert.Equal((rested, false), (view.Content.AnchoredPosition.Y, clicked));
    });

    [Fact]
    public void Content_that_is_held_still_before_the_release_stays_put() => Play.Bare(player =>
    {
        var view = ShowList();
        player.Press(Sketch.At(0, -100));
        player.MoveTo(Sketch.At(0, 100));
        // Resting for half a second uses up the speed of the stroke, so the release starts no
        // coasting and the content stays at the 200 it was dragged.
        player.Wait(0.5f);
        player.Release();
        player.Wait(1);

        Assert.Equal(200, view.Content.AnchoredPosition.Y, 0.5);
    });

    [Fact]
    public void A_press_catches_coasting_content() => Play.Bare(player =>
    {
        var view = ShowList();
        player.Drag([Sketch.At(0, -100), Sketch.At(0, 100)], framesPerStroke: 10);

        // The press is held without moving, so any change in position would be leftover coasting.
        player.Press(Vector2.Zero);
        var caught = view.Position;
        player.Wait(1);

        Assert.Equal(caught, view.Position);
    });

    [Fact]
    public void Content_springs_back_from_past_its_end_and_the_wheel_stops_there() => Play.Bare(player =>
    {
        var view = ShowList();
        // Dragging down from the top pulls the content past its end, which shows as a position
        // above 1.
        player.Drag([Sketch.At(0, 100), Sketch.At(0, -100)]);
        Assert.True(view.Position > 1);
        player.Wait(1);
        Assert.Equal(1, view.Position);

        player.TurnWheel(Vector2.Zero, -1);
        Assert.Equal(120, view.Content.AnchoredPosition.Y);
        // One notch moves 120 units, so 100 would move 12000. The content is 4400 high in a view
        // of 400 and stops after 4000.
        player.TurnWheel(Vector2.Zero, -100);
        Assert.Equal(0, view.Position);
    });

    private static ScrollView ShowList() => Sketch.Show("""
        <ScrollView content="Content" size="400" clip="true">
          <Button name="Content" anchor="top" pivot="top" size="400 4400" />
        </ScrollView>
        """).Get<ScrollView>();
}
