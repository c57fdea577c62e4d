/*
 * Covers the two wheels: the daily coin wheel and the turntable, whose prize a video can replace.
 * The tests fix the outcome in advance, let the wheel stop, and compare the text under the pointer
 * with what is paid. The windows are closed, left or reopened at awkward moments, since a prize
 * must be settled once whichever way the player goes.
 */
using static PanDialog.PanRewardType;

namespace Quillix.Tests;

public sealed class WheelOfFortuneTests
{
    [Theory]
    [InlineData(0, "stay")]
    [InlineData(1, "leave")]
    [InlineData(4, "quit")]
    [InlineData(6, "stay")]
    [InlineData(7, "leave")]
    public void The_coin_wheel_stops_on_the_slot_that_it_pays_once(int slot, string then)
    {
        using var device = new Device(Saves.AtLevel(40).WithMapVisited());
        // Declared outside the run to carry the amount read from the wheel over to the second run.
        var shown = 0;
        device.Run(player =>
        {
            var slots = StaticInfo.dailycoin.coin;
            player.OpenFromMap("DailyReward");
            player.Tap("START");
            // Runs a random number through the same weights as the wheel and accepts dice that
            // give the wanted slot. This holds only while the wheel's draw is the next number
            // taken.
            player.LoadDice(
                dice => WeightedDraw.IndexOf([.. slots.Select(s => float.Parse(s.weight))], dice.NextSingle()) == slot);
            player.WaitUntil(() => player.Sees("finish"));
            var atPointer = Topmost(player.Find("dial/coins"));
            shown = int.Parse(atPointer.Value);
            // The text sits two levels below its slot, so this checks the slot itself and not just
            // an amount that several slots might share.
            Assert.Equal($"Coin_{slot}", atPointer.Node.Parent!.Parent!.Name);

            if (then == "leave")
            {
                player.GoBack();
                player.Tap("Daily/DailyReward");
            }

            if (then != "quit")
            {
                player.Tap("finish/CLOSE");
                player.WaitForNoWindow();
            }
        });

        // Checked after a restart, so a player who quit before closing the window must have been
        // paid as well.
        device.Run(_ => Assert.Equal(100 + shown, GameUser.UserCoin));
    }

    /// <summary>
    /// The six counts add up to 99. They are listed in the order in which rising rolls first reach
    /// each prize, so moving a range changes the result too.
    /// </summary>
    [Fact]
    public void The_turntable_keeps_its_odds_out_of_99() =>
        Assert.Equal(
            [60, 10, 3, 2, 5, 19], Enumerable.Range(1, 99).CountBy(PanPrize.TypeFor).Select(prize => prize.Value));

    /// <summary>
    /// The back key comes either at once or two seconds into the spin. The video hint pays no
    /// letter here, because no video is watched.
    /// </summary>
    [Theory]
    [InlineData(Coin_10, 0, "Coin X 10", 10, 0)]
    [InlineData(Coin_100, 2, "Coin X 100", 100, 0)]
    [InlineData(Hint_1, 2, "Hint X 1", 0, 1)]
    [InlineData(Video_Hint_1, 0, "Hint X 1", 0, 0)]
    public void The_turntable_stops_on_its_prize_and_the_back_key_settles_it(
        PanDialog.PanRewardType prize, float spinSeconds, string label, int coins, int letters) =>
        Play.As(Saves.AtLevel(10), player =>
        {
            player.WinOnTurntable(prize, spinSeconds);
            player.GoBack();
            player.WaitUntil(() => player.Sees("Sector/Glow"));
            var atPointer = Topmost(player.Find("Pan/Wheel"));
            Assert.Equal(label, atPointer.Value);
            Assert.InRange(atPointer.Node.Position.X, -0.1f, 0.1f);

            player.WaitForWindow(DialogType.PanTipDialog);
            player.PressBack();
            // Closes the dialog again after the back key has done so; a second settlement would
            // show in the coins or letters.
            ViewManager.Views["PanTipDialog"].ViewRoot!.Get<PanTipDialog>().Close();
            player.Wait(4);

            Assert.Equal((100 + coins, 1), (GameUser.UserCoin, GameUser.GetUnWatchTurnVideoTimes));
            Assert.Equal(letters, WordCellBoard.instance.cells.Count(cell => cell.isShowed));
        });

    /// <summary>
    /// The video's prize takes the place of the one won: 10 coins become 50 and not 60, and 50
    /// become 100.
    /// </summary>
    [Theory]
    [InlineData(Coin_10, false, 50, 0)]
    [InlineData(Coin_50, true, 100, 0)]
    [InlineData(Video_Hint_1, true, 0, 1)]
    public void A_video_replaces_the_prize_in_each_showing_also_when_the_window_is_left_at_once(
        PanDialog.PanRewardType prize, bool leaves, int coins, int letters) =>
        Play.As(Saves.AtLevel(10).WithCoins(0), player =>
        {
            // The second showing reuses the window, so the totals double only if nothing is left
            // over from the first.
            for (var showing = 1; showing <= 2; showing++)
            {
                player.WinOnTurntable(prize);
                player.Tap("ViewButton");
                player.WatchVideo();
                if (leaves)
                {
                    player.PressBack();
                }

                player.Wait(5);
                Assert.Null(ViewManager.currentWindow);
                Assert.Equal((showing * coins, 0), (GameUser.UserCoin, GameUser.GetUnWatchTurnVideoTimes));
                Assert.Equal(showing * letters, WordCellBoard.instance.cells.Count(cell => cell.isShowed));
            }
        });

    /// <summary>
    /// The pointer is at the top, so the text with the greatest height is the one it points to.
    /// </summary>
    private static Text Topmost(Node wheel) => wheel.GetAll<Text>().MaxBy(text => text.Node.Position.Y)!;
}
