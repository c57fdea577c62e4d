/*
 * Covers the shop: which one-time offers are shown, how purchases are credited, and which windows
 * come up around it. Purchases go through the store sheet as a player would make them, with a few
 * direct calls where no button exists. Several tests leave a window halfway, because building,
 * hiding and popping up take time and may overlap.
 */
namespace Quillix.Tests;

public sealed class ShopTests
{
    private static readonly Save AtHome = Saves.AtLevel(40).WithMapVisited();

    /// <summary>
    /// Each entry is the last digit of the store id and its coin multiple. With nothing bought on
    /// login day 2 the list is items 1, 2 and 3, then the top, item 9. After item 6 only 7 and 8
    /// are left below the top, so item 9 moves into third place at 3 instead of 4 and is not listed
    /// twice. Buying item 9 empties the list.
    /// </summary>
    [Theory]
    [InlineData(2, "", "1x2.5 2x2 3x3 9x4")]
    [InlineData(1, "", "2x2.5 3x2 5x3 9x4")]
    [InlineData(2, "word.iap.item6", "7x2.5 8x2 9x3")]
    [InlineData(2, "word.iap.item9", "")]
    public void The_offers_are_the_next_steps_of_the_ladder_and_its_top(int loginDays, string bought, string offers) =>
        Play.As(AtHome.With("Date_totalLoginDay", loginDays).With("buyedOneTimeIds", bought), _ => Assert.Equal(
            offers,
            string.Join(' ', ShopManager.OneTimeItems.Select(offer => $"{offer.storeid[^1]}x{offer.coinMultiple}"))));

    [Fact]
    public void An_offer_is_paid_once_and_leaves_the_shop_also_after_the_level_screen_was_made()
    {
        using var device = new Device(AtHome);
        device.Run(player =>
        {
            player.Tap("Buttons/Shop");
            player.AskFor("16000");
            player.Tap("CancelPurchase");
            player.Step();
            // A cancelled purchase must neither add coins nor mark the player as paying.
            Assert.Equal((100, false), (GameUser.UserCoin, GameUser.IsCashPlayer));

            player.Visit(Screens.Main);
            // Bought from the level screen this time, so the offer has to vanish there too and not
            // just in the shop at home.
            player.Tap("Header/RubyBalance/AddButton");
            player.Buy("16000");
            player.Wait(2);
            Assert.DoesNotContain("16000", player.Texts);

            // Asks past the buttons for an offer of the ladder and for an unknown id; neither may
            // open the store sheet.
            ShopManager.Buy("word.iap.item9_oneOffer");
            ShopManager.Buy("no.such.item");
            Assert.False(player.Sees("StoreSheet"));
            player.Kill();
        });

        device.Now += TimeSpan.FromDays(1);
        // 16100 is the starting 100 plus one payment of 16000; the ads must also stay away after a
        // kill and a day.
        device.Run(_ => Assert.Equal(
            (16100, false, 25), (GameUser.UserCoin, GameUser.HasAds, HintManager.PriceOf(ItemType.Hint))));
    }

    [Fact]
    public void Buying_remove_ads_ends_the_interstitials() => Play.As(AtHome.WithCoins(500), player =>
    {
        player.Tap("Buttons/RemoveAds");
        player.Tap("GetBtn");
        player.Buy("Remove Ads");
        player.GoBack();
        Assert.False(player.Sees("Buttons/RemoveAds"));

        // A won level and an hour in the background are both occasions for an ad, so the empty
        // event list means something.
        player.WinLevel();
        player.ClearTheWay();
        player.Minimise(TimeSpan.FromHours(1));
        Assert.Empty(player.EventsNamed("AD_Show"));
        Assert.Equal(0, player.Earned("Purchase"));
    });

    [Fact]
    public void A_build_that_was_cut_short_runs_again() => Play.As(AtHome.WithCoins(500), player =>
    {
        player.Tap("Buttons/Shop");
        // The log line marks a point at which the shop is open but its rows are still being built.
        // Hiding it here, and finishing the hiding at once, cuts the build short; the next opening
        // must still produce all ten rows.
        player.WaitUntil(() => player.Log.Any(line => line.EndsWith("complete:Shop", StringComparison.Ordinal)));
        ViewManager.HideCurWindow();
        ViewManager.Views["Shop"].FinishHiding();

        player.Tap("Buttons/Shop");
        player.Wait(2);
        Assert.Equal(10, Stage.Root.GetAll<ShopItem>().Count(row => row.IsLive));
    });

    [Fact]
    public void A_poor_player_is_offered_a_video_unless_another_window_took_the_shops_place() =>
        Play.As(AtHome, player =>
        {
            player.Tap("Buttons/Shop");
            player.Wait(2);
            // Settings takes the place of the shop, so the end of the shop must not bring the
            // video offer over it.
            player.Open(DialogType.Settings);
            player.Wait(1);
            Assert.Equal("Settings", ViewManager.currentWindow);

            player.GoBack();
            player.Tap("Buttons/Shop");
            player.Wait(2);
            player.GoBack();
            player.Tap("ShopAdDialog/GetBtn");
            player.WatchVideo();
            player.Tap("AdDialog/GetBtn");
            player.WaitForNoWindow();
            // 100 coins plus 25 for the video.
            Assert.Equal(125, GameUser.UserCoin);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_pops_up_an_offer_only_while_it_is_the_current_screen(bool leaves) =>
        Play.As(AtHome.With("buy_item", true), player =>
        {
            player.WaitUntil(() => player.Sees("Home/Play"));
            // The offer comes a moment after the screen, so this short wait puts the tap between
            // the two.
            player.Wait(0.2f);
            if (leaves)
            {
                player.TapAt(player.Find("Home/Play").Position);
            }

            player.Wait(2);
            Assert.Equal(leaves ? null : "PurchaseTip", ViewManager.currentWindow);
        });
}
