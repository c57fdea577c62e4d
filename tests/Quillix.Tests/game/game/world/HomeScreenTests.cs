/*
 * Checks the home screen: where the play button leads, and what its entrance animation shows,
 * hides or triggers. The tests depend on timing, as they look at the screen either during the
 * entrance or after EntranceSeconds have passed.
 */
namespace Quillix.Tests;

public sealed class HomeScreenTests
{
    /// <summary>
    /// Waiting time after which the tests expect the entrance, and whatever follows it, to be
    /// complete.
    /// </summary>
    private const float EntranceSeconds = 4;

    [Theory]
    [InlineData(28, Screens.Main)]
    [InlineData(29, Screens.WorldScreen)]
    public void Play_leads_to_the_map_from_level_29(int level, string screen) => Play.As(Saves.AtLevel(level), player =>
    {
        player.Visit(Screens.Home);
        player.Tap("Home/Play");

        Assert.Equal(screen, ViewManager.currentScreen);
    });

    /// <summary>
    /// The stored count of 2 makes the start of this session the third showing, which still has the
    /// hand. Coming back from the map is the fourth and has none.
    /// </summary>
    [Fact]
    public void The_hand_points_at_the_mini_games_on_the_first_three_showings_only() =>
        Play.As(Saves.AtLevel(29).WithMapVisited().With("OpenHomeScreenCount", 2), player =>
        {
            player.Wait(EntranceSeconds);
            Assert.True(player.Sees("MiniGame/Pointer"));

            player.Visit(Screens.WorldScreen);
            player.Visit(Screens.Home);
            player.Wait(EntranceSeconds);
            Assert.False(player.Sees("MiniGame/Pointer"));
        });

    [Fact]
    public void An_entrance_that_was_cut_short_plays_in_full_the_next_time() =>
        Play.As(Saves.AtLevel(29).WithMapVisited(), player =>
        {
            // Leaves at once, while the entrance is still running. On return the play button must
            // be hidden again, which shows that the entrance restarts, and after the wait nothing
            // may be left out.
            player.Visit(Screens.WorldScreen);
            player.GoBack();
            player.WaitForScreen(Screens.Home);
            Assert.False(player.Sees("Home/Play"));

            player.Wait(EntranceSeconds);
            Assert.All(["Play", "setting", "message"], path => Assert.True(player.CanTap(path)));
            Assert.All(["leaf1", "leaf2", "leaf3", "Logo"], path => Assert.True(player.Sees(path)));
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_offer_of_the_day_does_not_follow_a_player_who_has_pressed_play(bool pressesPlay, int offers) =>
        Play.As(Saves.AtLevel(40).WithMapVisited().With("buy_item", true), player =>
        {
            var play = player.Find("Home/Play");
            // A scale above 1 places the test in the middle of the button's entrance, before the
            // offer has had its chance to appear. The press lands there, and the day's counter
            // then tells whether the offer still came.
            player.WaitUntil(() => play.Scale.X > 1);
            player.Wait(0.2f);
            if (pressesPlay)
            {
                player.TapAt(play.WorldRect.Center);
            }

            player.Wait(EntranceSeconds);
            Assert.Equal(offers, DateManager.GetDayProperty("IapTutorialCount_DayEnter"));
        });
}
