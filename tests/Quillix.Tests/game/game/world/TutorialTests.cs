/*
 * Checks the guided steps: which input they let through, how they end, and when they must stay
 * away or give way. Steps are identified by string ids in TutoiralManager, whose static state the
 * tests read next to the visible dialog. They start at levels that bring a particular step, or
 * store odd values first, and then play as a user would.
 */
namespace Quillix.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_level_takes_only_the_guided_word_and_goes_on_after_a_restart()
    {
        using var device = new Device(Saves.NewPlayer);
        device.Run(player =>
        {
            // TWO is an answer of this level but not the word being guided, so it must not reach
            // the board. The back key is refused as well.
            player.Spell("TWO");
            player.GoBack();
            Assert.Equal(["...", ".."], player.Board);
            Assert.Equal(Screens.Main, ViewManager.currentScreen);
            Assert.False(player.CanTap("Tishidiban"));
            player.WaitUntil(() => player.Sees("TutoiraSign"));

            player.Spell("TO");
        });

        // The first session ended right after TO. The word must be back on the board, and the
        // guide must continue with step 1 and not start over.
        device.Run(player =>
        {
            player.WaitForLevel();
            Assert.Equal(["...", "TO"], player.Board);
            Assert.Equal("1", TutoiralManager.currentID);

            player.Spell("TWO");
            player.WaitForWindow(DialogType.Win);
            Assert.False(player.Sees("GuidanceDialog"));
        });
    }

    /// <summary>
    /// Zero, a negative step and a progress text that does not fit the level must all still allow
    /// the level to be won by normal play.
    /// </summary>
    [Theory]
    [InlineData("wordStep", 0)]
    [InlineData("wordStep", -4)]
    [InlineData("Progress12", "1111,000,000")]
    public void Odd_stored_values_cannot_trap_a_player_in_a_guided_word(string key, object value) =>
        Play.As(Saves.AtLevel(12).With(key, value), player => player.WinLevel());

    [Fact]
    public void A_step_blocks_the_wheel_and_its_highlight_until_it_is_closed() => Play.As(Saves.AtLevel(5), player =>
    {
        player.WaitUntil(() => player.CanTap("GotItBtn"));
        Assert.False(player.CanTap("Tishidiban"));
        // Drags across all letter positions while the dialog is open; an empty preview shows that
        // the wheel took none of them.
        player.Drag(WordConnector.instance.letterPositions);
        Assert.Equal("", WordPreview.instance.GetText());

        player.Tap("GotItBtn");
        player.WaitForLevel();
        Assert.True(player.CanTap("Tishidiban"));
        Assert.False(player.Sees("eff_tutoiralHand"));

        // Asking for step 6 at this point must not start anything.
        TutoiralManager.ShowTutorial("6");
        Assert.False(TutoiralManager.IsRunning);
    });

    [Fact]
    public void The_shuffle_step_is_ended_by_a_tap_on_the_button_that_it_points_at_which_shuffles() =>
        Play.As(Saves.AtLevel(4), player =>
        {
            player.WaitUntil(() => player.CanTap("GotItBtn"));
            // Read before the tap, so that the change in the stored order can be shown afterwards.
            var order = UserLevel.GetPanWordIndexes("4");

            player.Tap("Huhuandiban");
            // Waits for both the end of the shuffle and the closing of the dialog, because the one
            // tap sets off both.
            player.WaitUntil(() => !WordConnector.isPlaying && !player.Sees("GuidanceDialog"));

            Assert.NotEqual(order, UserLevel.GetPanWordIndexes("4"));
            Assert.True(TutoiralManager.IsComplete("3"));
            Assert.True(player.CanTap("Tishidiban"));
        });

    [Fact]
    public void A_step_gives_way_to_a_window_and_stays_open_for_later() => Play.As(Saves.AtLevel(12), player =>
    {
        player.WaitUntil(() => player.Sees("GuidanceDialog"));
        player.Open(DialogType.NetErrorTip);
        player.Tap("GetBtn");
        // The step's dialog has given way to the window and must not block the wheel afterwards.
        // The word counts, yet step 5 remains incomplete and can be shown later.
        player.Spell("AND");

        Assert.Contains("AND", player.Board);
        Assert.False(TutoiralManager.IsComplete("5"));
    });

    [Fact]
    public void A_step_does_not_follow_a_player_who_leaves_during_the_build() => Play.As(Saves.AtLevel(5), player =>
    {
        // Confirms that the player leaves before the step has begun; otherwise the empty list of
        // start events would prove nothing.
        Assert.False(TutoiralManager.IsRunning);
        player.GoBack();
        player.WaitForScreen(Screens.Home);

        Assert.Empty(player.EventsNamed("Tutorial_Start"));
    });
}
