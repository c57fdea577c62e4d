/*
 * Checks the level map, first the division of levels into rows as plain data and then the screen
 * itself. The screen tests visit the map with a prepared save and look at the buttons of single
 * levels, the scroll list and the ways in and out. WithMapVisited is used where the guided steps
 * of the first visits would be in the way.
 */
namespace Quillix.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void Rows_are_filled_from_the_last_level_down_across_sections_and_chapters()
    {
        // Builds 50 levels in ten sections of five and groups the sections by four, which gives
        // chapters of 20, 20 and 10 levels.
        var sections = Enumerable.Range(1, 50)
            .Select(id => new levelData("", $"{id}", "", "", ""))
            .Chunk(5)
            .Select(levels => new sectionData("", [.. levels], ""));
        var tree = new gameData([.. sections.Chunk(4).Select(chapter => new chapterData("", "", [.. chapter]))]);

        // The first row is empty. The others run downwards in groups of 15 regardless of section
        // or chapter: 50 to 36, 35 to 21, 20 to 6, and the remaining 5 to 1. The style goes 1, 2,
        // 3 and then starts again at 1.
        var rows = WorldManager.GetWordList(tree, levelCount: 15);

        Assert.Empty(rows[0]);
        Assert.Equal(
            [("50", "36", 1), ("35", "21", 2), ("20", "6", 3), ("5", "1", 1)],
            rows.Skip(1).Select(row => (row[0].id, row[^1].id, row[0].style)));
        Assert.Equal(["35", "30", "25"], rows[2].Where(entry => entry.sectionEnd).Select(entry => entry.id));
        // The second entry of the row that starts at 35 is level 34. Counted from zero, 1 chapter
        // of 20, 2 sections of 5 and 3 levels come before it: 20 + 10 + 3 = 33.
        Assert.Equal(new LevelPosition(1, 2, 3), rows[2][1].position);
    }

    /// <summary>
    /// Covers both ends of the map, 1 and 2010, where the list cannot scroll any further, besides
    /// levels in between.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(29)]
    [InlineData(1000)]
    [InlineData(2010)]
    public void The_map_opens_on_the_frontier(int level) => Play.As(Saves.AtLevel(level).WithMapVisited(), player =>
    {
        player.Visit(Screens.WorldScreen);

        Assert.True(player.CanTap(player.LevelButton(level)));
        Assert.True(player.LevelButton(level).Find("Frontier").Active);
        Assert.False(player.Sees("PositionBtn"));
    });

    [Fact]
    public void Only_reached_levels_can_be_entered_and_only_unpaid_section_ends_show_a_coin() =>
        Play.As(Saves.AtLevel(12).WithMapVisited(), player =>
        {
            player.Visit(Screens.WorldScreen);
            // Names the active children of a level's button, in child order, so an unexpected
            // extra mark fails the comparison too.
            string[] Parts(int level) =>
                [.. player.LevelButton(level).Children.Where(n => n.Active).Select(n => n.Name)];

            // Levels 10 and 15 both end a section. The passed one no longer shows a coin, while
            // the locked one shows it beside its lock.
            Assert.Equal(["Passed"], Parts(10));
            Assert.Equal(["Frontier"], Parts(12));
            Assert.Equal(["Locked"], Parts(13));
            Assert.Equal(["Locked", "CoinImage"], Parts(15));
            Assert.True(player.CanTap(player.LevelButton(10)));
            Assert.False(player.CanTap(player.LevelButton(13)));
        });

    [Fact]
    public void Scrolling_far_reuses_the_rows_and_offers_the_way_back() =>
        Play.As(Saves.AtLevel(1000).WithMapVisited(), player =>
        {
            player.Visit(Screens.WorldScreen);
            // Copied to a list before scrolling, so that the same objects can be looked for
            // afterwards.
            var rows = player.Find("ScrollList").GetAll<LevelItem>().ToList();

            // Far more notches than the list needs, so it ends at the bottom with level 1 in
            // reach.
            player.TurnWheel(Vector2.Zero, notches: -1000);
            Assert.True(player.CanTap(player.LevelButton(1)));

            player.Tap("PositionBtn");
            player.Wait(0.6f);
            Assert.True(player.CanTap(player.LevelButton(1000)));
            Assert.False(player.Sees("PositionBtn"));
            Assert.Equal(2, rows.Count);
            // Compared as sets, since recycling may change the order of the rows but must not
            // create or drop one.
            Assert.Equal(rows.ToHashSet(), player.Find("ScrollList").GetAll<LevelItem>().ToHashSet());
        });

    /// <summary>
    /// The save has no visit to the map recorded, so both guided steps are still to come.
    /// </summary>
    [Fact]
    public void The_first_visit_brings_the_gift_and_the_second_the_challenge() => Play.As(Saves.AtLevel(29), player =>
    {
        player.Visit(Screens.WorldScreen);
        // The back key must not get past step 12: the map and the step both stay.
        player.GoBack();
        Assert.Equal((Screens.WorldScreen, "12"), (ViewManager.currentScreen, TutoiralManager.currentID));
        Assert.False(player.Sees("Daily/Challenge"));
        player.Tap("GotItBtn");

        // Goes home and returns, because the challenge and its step 13 belong to the second visit.
        player.Tap("WorldScreen/Home");
        player.Tap("Home/Play");
        player.WaitForScreen(Screens.WorldScreen);
        player.Tap("GotItBtn");

        Assert.True(TutoiralManager.IsComplete("13"));
        Assert.True(player.Sees("Daily/Challenge"));
        Assert.Null(ViewManager.currentWindow);
    });

    [Fact]
    public void A_player_goes_from_home_over_the_map_into_an_old_level_and_the_newest_and_back() =>
        Play.As(Saves.AtLevel(29).WithMapVisited(), player =>
        {
            player.Tap("Home/Play");
            player.WaitForScreen(Screens.WorldScreen);
            player.EnterLevel(26);
            // Entering an old level changes the level being played but not the newest unlocked
            // one.
            Assert.Equal((26, 29), (MainScreen.instance.gameLevel.Number, UserLevel.unlockedLevelId));

            player.Tap("Back");
            player.Tap("RoadMap");
            player.WaitForScreen(Screens.WorldScreen);
            player.EnterLevel(29);
            Assert.Equal(29, MainScreen.instance.gameLevel.Number);

            player.Tap("Back");
            player.Tap("VerticalButtons/Setting");
            player.Tap("SettingDialog/Frame/Close");
            player.WaitForLevel();
            // From level 29 on, the back key in a level leads to the map and not to the home
            // screen.
            player.GoBack();
            player.WaitForScreen(Screens.WorldScreen);

            player.Tap("Menu");
            player.Tap("VerticalButtons/Home");
            player.WaitForScreen(Screens.Home);
            Assert.Null(ViewManager.currentWindow);
        });
}
