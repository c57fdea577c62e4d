/*
 * Checks where Play leads from the home screen and what its entrance shows, in launched runs of
 * saves at chosen levels. Tests that look at the finished screen first wait EntranceSeconds, since
 * its parts are not all there before.
 */
namespace Quillix.Tests;

public sealed class HomeScreenTests
{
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

    [Fact]
    public void The_hand_points_at_the_mini_games_on_the_first_three_showings_only() =>
        Play.As(Saves.AtLevel(29).WithMapVisited().With("OpenHomeScreenCount", 2), player =>
        {
            // The save counts two showings, so the launch makes the third, which still has the
            // hand; coming back from the map makes the fourth, which has not.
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
            player.Visit(Screens.WorldScreen);
            player.GoBack();
            player.WaitForScreen(Screens.Home);
            // Play is still hidden on return, which shows that the entrance began again and was
            // not taken as finished.
            Assert.False(player.Sees("Home/Play"));

            player.Wait(EntranceSeconds);
            Assert.All(["Play", "setting", "message"], path => Assert.True(player.CanTap(path)));
            Assert.All(["leaf1", "leaf2", "leaf3", "Logo"], path => Assert.True(player.Sees(path)));
        });
}
