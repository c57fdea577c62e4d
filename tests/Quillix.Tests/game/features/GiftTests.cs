/*
 * Covers the gifts a player collects by the day: the ladder of daily gifts, with its tutorial and
 * its change at midnight, and the coins in the mail. The tests claim through the windows and then
 * check coins, claimed steps and items, partly in a second run that sees only what was saved.
 */
namespace Quillix.Tests;

public sealed class GiftTests
{
    private static readonly Save OnTheMap = Saves.AtLevel(40).WithMapVisited();

    [Fact]
    public void The_first_visit_to_the_map_leads_through_both_steps_to_a_claim_that_survives_a_kill()
    {
        using var device = new Device(Saves.AtLevel(29));
        device.Run(player =>
        {
            player.Tap("Home/Play");
            player.Tap("DailyGift/DailyGift");
            player.WaitUntil(() => TutoiralManager.currentID == "11");
            player.Tap("DailyGiftItem/Claim");
            Assert.False(TutoiralManager.IsRunning);
            // Killed right after the claim, so the coins and the step must already be stored by
            // then.
            player.Kill();
        });

        // 100 coins plus the first gift of 25; the second step must stay closed on the same day.
        device.Run(
            _ => Assert.Equal((125, 1, false), (GameUser.UserCoin, GiftLadder.StepsClaimed, GiftLadder.CanClaim(2))));
    }

    [Fact]
    public void Past_midnight_the_open_window_offers_only_the_next_step() =>
        Play.As(OnTheMap.WithGiftsClaimed(1), player =>
        {
            player.OpenFromMap("DailyGift/DailyGift");
            player.ClaimGift();
            player.Tap("EarnShow");
            // The day starts at nine, which leaves just under fifteen hours until midnight.
            Assert.StartsWith("14:59:", player.Read("LeftTime"));
            Assert.False(player.Sees("Claim"));

            // Fifteen hours cross midnight while the window stays open; one step of the game must
            // then offer exactly one claim.
            player.MoveClock(TimeSpan.FromHours(15));
            player.Step();
            Assert.Single(Stage.SearchAll("Claim"));
            player.ClaimGift();
            player.Tap("MaskImage");
            player.Tap("OkBtn");
            player.Tap("Frame/Close");
            player.WaitForNoWindow();

            Assert.True(PrefsManager.GetBool(LightHint.UnlockKey));
            Assert.Equal(1, ItemManager.GetUserItem(ItemType.ShineHint)?.count);
        });

    [Fact]
    public void The_mail_pays_once_a_day()
    {
        using var device = new Device(OnTheMap);
        // The clock moves on a day after each run, so the balance is 125 after the first and 150
        // after the second.
        for (var day = 1; day <= 2; day++, device.Now += TimeSpan.FromDays(1))
        {
            device.Run(player =>
            {
                player.Tap("Buttons/message");
                player.Tap("GetBtn");
                player.WaitForNoWindow();
                Assert.False(player.Sees("Buttons/message"));
                Assert.Equal(100 + (25 * day), GameUser.UserCoin);
            });
        }
    }
}
