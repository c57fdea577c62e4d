/*
 * Checks how play feeds the achievement counters and how the achievement screen pays its tiers.
 * Progress and claimed tiers are written straight into the save, so a claim is ready as soon as
 * the screen opens, and the coin balance then shows what was paid.
 */
namespace Quillix.Tests;

public sealed class AchievementTests
{
    private static readonly Save OnTheMap = Saves.AtLevel(64).WithMapVisited();

    [Fact]
    public void Play_raises_every_counter() => Play.As(Saves.AtLevel(24), player =>
    {
        player.WaitForLevel();
        var board = WordCellBoard.instance;
        player.Spell(board.validWords[0]);
        player.WinLevel();

        // Enum.GetNames goes by ascending value, so the expected numbers must keep that order; a
        // further enum member fails the comparison by its length.
        Assert.Equal(
            [1, board.lines.Count, board.lines.Count - 2, 1, 1, board.cells.Count(cell => cell.isStarCell)],
            Enum.GetNames<AchieveType>().Select(type => PrefsManager.GetInt($"{type}progress")));
    });

    [Fact]
    public void Tiers_are_claimed_one_after_another_and_a_finished_quest_leaves_the_top() =>
        Play.As(OnTheMap.With("collectStarsprogress", 5000).With("collectStarscatchTimes", 6), player =>
        {
            player.OpenFromMap("Achieve");
            player.Tap("ClaimButton");
            // Right after a claim no button may be tappable, so one tier cannot be claimed twice.
            Assert.False(player.CanTap("ClaimButton"));
            player.Tap("ClaimButton");
            player.Wait(6);

            // The 100 coins of a new save plus two tiers, 75 and 100.
            Assert.Equal(100 + 75 + 100, GameUser.UserCoin);
            Assert.False(AchieveManager.CheckAwardAchieves());
            Assert.Equal(
                [.. Enumerable.Repeat(false, 5), .. Enumerable.Repeat(true, 8)],
                AchieveScreen.instance.items.Select(row => row.bingo.Active));
        });

    /// <summary>
    /// Zero seconds leaves before the claim has run on at all, 1.2 in the middle of it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void Leaving_during_a_claim_pays_once_and_leaves_a_working_list(float seconds) =>
        Play.As(OnTheMap.With("unlockLevelsprogress", 63), player =>
        {
            player.OpenFromMap("Achieve");
            player.Tap("ClaimButton");
            player.Wait(seconds);
            player.GoBack();
            player.Tap("Daily/Achieve");
            player.Tap("ClaimButton");
            player.Wait(6);

            // The start balance, then two different tiers, 20 and 25; a first tier paid again on
            // return would break the sum.
            Assert.Equal(100 + 20 + 25, GameUser.UserCoin);
            Assert.True(AchieveScreen.instance.content.Enabled);
        });
}
