/*
 * Checks the chest for a finished chapter, whose three reels show the number of coins won. A
 * weighted draw picks an entry by its share. The reward is claimed once the reels are started, so
 * a test may leave or quit at different moments and then compare the balance with the number shown
 * or logged. Closing the dialog before the spin leaves the chest unclaimed.
 */
namespace Quillix.Tests;

public sealed class ChapterRewardTests
{
    private static readonly Save OneChapterDone = Saves.AtLevel(29).WithMapVisited();

    /// <summary>
    /// Weights 9 and 1 split the range at 0.9, so 0.89 takes the first entry and 0.91 the second. A
    /// draw of 1.01 is past every share and falls to the last entry.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.89f, 0)]
    [InlineData(0.91f, 1)]
    [InlineData(1, 1)]
    [InlineData(1.01f, 1)]
    public void A_draw_takes_the_entry_whose_share_holds_it_or_else_the_last(float draw, int index) =>
        Assert.Equal(index, WeightedDraw.IndexOf([9, 1], draw));

    [Fact]
    public void The_reels_stop_from_the_units_up_and_pay_their_number_once() => Play.As(OneChapterDone, player =>
    {
        player.Visit(Screens.WorldScreen);
        player.Tap("ChapterChest");
        player.SpinChapterReels();
        var shown = "";
        // Reel 3 holds the units and stops first, so each digit read goes in front: 7, then 47,
        // then 147. A reel's Second image is visible while it turns, and each stop comes 1.3 to
        // 1.6 seconds after the one before.
        for (var reel = 3; reel >= 1; reel--)
        {
            player.Wait(1.3f);
            Assert.True(player.Sees($"Numberone_{reel}/Second"));
            player.WaitUntil(() => !player.Sees($"Numberone_{reel}/Second"), seconds: 0.3f);
            shown = player.Read($"Numberone_{reel}/First") + shown;
        }

        player.Tap("NextButton");
        player.WaitForNoWindow();
        Assert.Equal(100 + int.Parse(shown), GameUser.UserCoin);
        Assert.False(player.Sees("ChapterChest"));

        // A dialog reopened after the claim offers no award, but the player must still be able to
        // move on.
        player.Open(DialogType.ChapterClear);
        player.Wait(2);
        Assert.False(player.Sees("AwardButton"));
        Assert.True(player.CanTap("NextButton"));
    });

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(8.4f, false)]
    [InlineData(9.5f, false)]
    public void Leaving_after_the_reels_have_started_pays_once(float seconds, bool byQuitting)
    {
        using var device = new Device(OneChapterDone);
        device.Run(player =>
        {
            player.Open(DialogType.ChapterClear);
            player.SpinChapterReels();
            player.Wait(seconds);
            // A quit ends the run, so only the back key needs time for the payment to finish.
            if (!byQuitting)
            {
                player.GoBack();
                player.Wait(12);
            }
        });
        device.Run(player =>
        {
            // A single event after the restart rules out a second payment, and its amount must
            // match the balance.
            var paid = int.Parse(Assert.Single(player.EventsNamed("Coin_Produce"))["vol"]);
            Assert.InRange(paid, 30, 299);
            Assert.Equal(100 + paid, GameUser.UserCoin);
            Assert.False(ChapterClaims.HasUnclaimed);
        });
    }

    [Fact]
    public void Leaving_before_the_spin_keeps_the_reward_for_later() => Play.As(OneChapterDone, player =>
    {
        player.Open(DialogType.ChapterClear);
        player.Tap("AwardButton");
        player.Wait(1);
        player.Tap("ChapterClear/Close");
        player.WaitForNoWindow();
        Assert.Equal(100, GameUser.UserCoin);

        player.Open(DialogType.ChapterClear);
        player.SpinChapterReels();
        player.Tap("PlayVideoBtn");
        // The win is in the balance before the video is watched. With 120 won, it goes from 220 to
        // 340, because the video adds the same amount again.
        var won = GameUser.UserCoin - 100;
        player.WatchVideo();
        player.Tap("GetBtn");
        player.WaitForNoWindow();
        Assert.Equal(100 + (2 * won), GameUser.UserCoin);
    });
}
