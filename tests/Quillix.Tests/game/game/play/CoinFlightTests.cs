/*
 * Checks the coins that fly to a target and are added to the balance when they land.
 * CoinMoveAni.AddCoinAndMove starts a flight, and the tests step time to see the balance, the
 * callback and the "+25" text come in order. A pause or a quit must settle a flight early without
 * paying it again.
 */
namespace Quillix.Tests;

public sealed class CoinFlightTests
{
    [Fact]
    public void A_reused_effect_shows_as_many_coins_as_each_amount_asks_for() => Play.As(Saves.NewPlayer, player =>
    {
        var target = AddBalance();
        // Large amounts come before smaller ones, so images left from 15 must be hidden again for
        // 12 and then for 4.
        foreach (var (coins, images) in new[] { (1, 2), (100, 15), (60, 12), (20, 4) })
        {
            CoinMoveAni.AddCoinAndMove("Test", target, Vector2.Zero, coins);

            Assert.Equal(images, Stage.SearchAll("CoinEffect").Single().GetAll<Image>().Count(image => image.IsLive));
            player.WaitUntil(() => !player.Sees("CoinEffect"));
        }

        // The new player's 100 plus 1, 100, 60 and 20.
        Assert.Equal("281", player.Read("TipLayer/RubyBalance"));
    });

    [Fact]
    public void Coins_count_on_arrival_and_the_amount_shows_after_the_callback() => Play.As(Saves.NewPlayer, player =>
    {
        (int Balance, bool SeesAmount)? atCallback = null;
        var targetWithoutGlow = new Node("Icon", Stage.Root);
        // The callback records what it sees: the coins are already counted, but the text is not up
        // yet.
        CoinMoveAni.AddCoinAndMove("Test", targetWithoutGlow, Vector2.One, 25, () =>
            atCallback = (GameUser.UserCoin, player.Texts.Contains("+25")));
        player.Wait(0.9f);
        Assert.Equal(100, GameUser.UserCoin);

        player.WaitUntil(() => player.Texts.Contains("+25"));
        Assert.Equal((125, false), atCallback);
        Assert.Equal("Test", Assert.Single(player.EventsNamed("Coin_Produce"))["source"]);
    });

    [Fact]
    public void Coins_in_flight_at_a_pause_or_a_quit_are_paid_once()
    {
        using var device = new Device();
        device.Run(player =>
        {
            var target = AddBalance();
            CoinMoveAni.AddCoinAndMove("Test", target, Vector2.Zero, 30);
            player.Minimise(TimeSpan.FromSeconds(5));
            Assert.Equal(130, GameUser.UserCoin);

            // Four seconds are enough for the paused flight to land, so a second payment would
            // show in the final 137.
            player.Wait(4);
            CoinMoveAni.AddCoinAndMove("Test", target, Vector2.Zero, 7);
        });
        device.Run(_ => Assert.Equal(137, GameUser.UserCoin));
    }

    private static Node AddBalance() =>
        AssetsManager.Load<Layout>("Common/RubyBalance")!.Instantiate(Stage.Root.Find("Canvas/TipLayer")).Find("Ruby");
}
