/*
 * Checks how the current level and the newest unlocked level move. GameLevel.LoadCurrent reads the
 * stored position and UserLevel.Advance moves it on, so a test alternates the two calls. The
 * position is kept in the save and must survive a restart or a bad value.
 */
namespace Quillix.Tests;

public sealed class UserLevelTests
{
    [Fact]
    public void Wins_lead_through_every_level_and_stay_on_the_last()
    {
        using var device = new Device();
        device.Run(_ =>
        {
            for (var id = 1; id <= UserLevel.totalLevels; id++)
            {
                var level = GameLevel.LoadCurrent();
                Assert.Equal((id, id, true), (level.Number, UserLevel.unlockedLevelId, level.isLastLevel));
                UserLevel.Advance(level);
            }
        });

        // The last level has been won by now, so it is loaded again but no longer counts as the
        // one to beat.
        device.Run(_ =>
        {
            var last = GameLevel.LoadCurrent();
            Assert.True(UserLevel.HasPassedAll);
            Assert.Equal((UserLevel.totalLevels, false), (last.Number, last.isLastLevel));
        });
    }

    [Fact]
    public void A_replay_unlocks_nothing_but_an_answer_tip_start_does() => Play.As(Saves.AtLevel(30), _ =>
    {
        UserLevel.Current = StaticInfo.gamedata.PositionOf(5);
        UserLevel.Advance(GameLevel.LoadCurrent());
        Assert.Equal((6, 30), (GameLevel.LoadCurrent().Number, UserLevel.unlockedLevelId));

        // The current level is 6 here, yet both numbers reach 31, so a start from the tip plays
        // level 30.
        UserLevel.Advance(GameLevel.LoadCurrent(fromAnswerTip: true));
        Assert.Equal((31, 31), (GameLevel.LoadCurrent().Number, UserLevel.unlockedLevelId));
    });

    /// <summary>
    /// Each row spoils one stored key, with an index below the range or past its end.
    /// </summary>
    [Theory]
    [InlineData("current_level", -1)]
    [InlineData("current_sub_world", 99)]
    [InlineData("unlocked_world", 999)]
    public void A_stored_position_outside_the_tree_returns_to_the_newest_level(string key, int value) =>
        Play.As(Saves.AtLevel(40).With(key, value), _ =>
            Assert.True(GameLevel.LoadCurrent() is { Number: 40, isLastLevel: true }));
}
