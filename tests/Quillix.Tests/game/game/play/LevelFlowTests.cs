/*
 * Plays levels from a prepared save and checks what happens around them: the start screen, the way
 * back, the win dialog, the stored progress and the tutorials. Play.As covers a single session.
 * The quitting test calls Run twice on one Device, so its second session starts from what the
 * first one stored.
 */
namespace Quillix.Tests;

public sealed class LevelFlowTests
{
    [Theory]
    [InlineData(28, Screens.Main, Screens.Home)]
    [InlineData(29, Screens.Home, Screens.WorldScreen)]
    public void The_first_screen_and_the_way_back_change_with_the_map(int level, string first, string behind) =>
        Play.As(Saves.AtLevel(level), player =>
        {
            Assert.Equal(first, ViewManager.currentScreen);

            player.Visit(Screens.Main);
            player.WaitForLevel();
            Assert.Equal($"Level {level}", player.Read("LevelNameText"));

            player.GoBack();
            Assert.Equal(behind, ViewManager.currentScreen);
        });

    /// <summary>
    /// The stored current_level counts from zero within a section of five, so 3 in the section 6 to
    /// 10 means level 9. With newest 9 the win unlocks level 10; with newest 10 the same level is a
    /// replay and unlocks nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void A_full_board_holds_the_back_key_and_is_reported_once(int newest, int unlocks) =>
        Play.As(Saves.AtLevel(newest).With("current_level", 3), player =>
        {
            var unlocked = 0;
            WordPlayer.OnUnlockLevel += () => unlocked++;
            player.FillBoard();
            player.GoBack();
            Assert.False(player.CanTap("Header/Back"));
            player.WaitForWindow(DialogType.Win);

            Assert.Equal(Screens.Main, ViewManager.currentScreen);
            Assert.Equal(unlocks, unlocked);
            Assert.Equal("9", Assert.Single(player.EventsNamed("Standard_Finish"))["level"]);
            Assert.False(PrefsManager.HasKey("Progress9"));
        });

    [Fact]
    public void Quitting_between_the_last_word_and_the_win_dialog_loses_nothing()
    {
        using var device = new Device(Saves.AtLevel(9));
        device.Run(player => player.FillBoard());
        // The board was full when the first session ended, so the win dialog has to come up here
        // without another word being spelled.
        device.Run(player =>
        {
            player.WaitForWindow(DialogType.Win);
            player.ClearTheWay();

            Assert.Equal("Level 10", player.Read("LevelNameText"));
            Assert.Equal(["...", "...", "...."], player.Board);
        });
    }

    [Fact]
    public void A_new_player_gets_through_every_tutorial_of_the_first_levels() => Play.As(Saves.NewPlayer, player =>
    {
        12.Times(player.WinLevel);
        player.ClearTheWay();

        Assert.Equal(13, UserLevel.unlockedLevelId);
        // The comparison respects order: step 6 must be stored ahead of step 5, which belongs to
        // level 12.
        Assert.Equal([0, 1, 2, 3, 6, 5], PrefsManager.GetIntArray("tutorialSteps"));
    });
}
