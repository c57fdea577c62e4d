/*
 * Checks the coin balance, the conditions for ads and the emoji switch. The coin tests use one
 * Device for two runs, so that the second run sees only what the first had stored, and they cover
 * a kill, a pause and a quit while coins are still outstanding. A new player starts with 100
 * coins, on which the expected sums rest.
 */
namespace Quillix.Tests;

public sealed class GameUserTests
{
    [Fact]
    public void Every_change_of_the_balance_survives_a_kill_after_its_frame_and_an_overdraft_is_refused()
    {
        using var device = new Device();
        device.Run(player =>
        {
            GameUser.AddUserCoin(9, "Reward");
            Assert.True(GameUser.ConsumeUserCoin(60, "Hint"));
            // The balance is 100 + 9 - 60 = 49, one short of 50, so nothing is taken.
            Assert.False(GameUser.ConsumeUserCoin(50, "Hint"));
            // Changes are stored by the end of the frame, so one step has to pass before the kill.
            player.Step();
            player.Kill();
        });

        device.Run(_ => Assert.Equal(49, GameUser.UserCoin));
    }

    /// <summary>
    /// Each of the ten steps is the amount divided by ten, rounded down, and the rest follows in
    /// ones. 25 gives ten twos and five ones; 7 gives ten zeros and seven ones.
    /// </summary>
    [Theory]
    [InlineData(25, "222222222211111")]
    [InlineData(7, "00000000001111111")]
    public void A_count_up_pays_ten_equal_steps_and_then_the_rest(int coins, string steps) =>
        Play.As(Saves.NewPlayer, player =>
        {
            var (paid, done) = ("", false);
            GameUser.onCoinAdded += step => paid += step;

            SoundManager.Instance.Run(GameUser.AddUserCoin(coins, "ExtraWord", () => done = true));
            player.WaitUntil(() => done);

            Assert.Equal(steps, paid);
        });

    [Fact]
    public void Coins_on_their_way_at_a_pause_or_a_quit_are_paid_once()
    {
        using var device = new Device();
        device.Run(player =>
        {
            SoundManager.Instance.Run(GameUser.AddUserCoin(25, "ExtraWord", null));
            player.Step(3);
            // Only three steps of the count-up have run. The pause pays the rest at once, and the
            // wait afterwards shows that the running count-up does not pay it again.
            player.Minimise(TimeSpan.FromMinutes(1));
            Assert.Equal(125, GameUser.UserCoin);
            player.Wait(2);
            Assert.Equal(125, GameUser.UserCoin);
            var report = Assert.Single(player.EventsNamed("Coin_Produce"));
            // The gain is reported once and whole, and storage holds the balance from before it.
            Assert.Equal(("25", "ExtraWord", "100"), (report["vol"], report["source"], report["storage"]));

            // The credit is left open when the run ends, and must be in the balance at the next
            // start: 125 + 60 = 185.
            CoinCredit.Open(60, "SectionPass_Video");
        });

        device.Run(_ => Assert.Equal(185, GameUser.UserCoin));
    }

    /// <summary>
    /// Level 15 is the last without ads. At 16 they appear unless the day is marked as free of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(16, true, false)]
    public void Ads_begin_at_level_sixteen_except_on_a_day_without_them(int level, bool dayOff, bool hasAds) =>
        Play.Bare(_ =>
        {
            (UserLevel.unlockedLevelId, GameUser.TimeAdsRemoved) = (level, dayOff);

            Assert.Equal(hasAds, GameUser.HasAds);
        });

    [Fact]
    public void A_system_without_a_release_text_gets_no_emoji() =>
        Play.Bare(_ => Assert.False(GameUser.IsHighAndroidVersion));
}
