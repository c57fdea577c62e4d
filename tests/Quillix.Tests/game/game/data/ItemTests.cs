/*
 * Checks how items are granted, spent, saved and drawn, through the static ItemManager,
 * HintManager and AdVideoCoinManager. Most tests run in a single game started from a save by
 * Play.As. The sale test starts the same Device twice, so its second run sees just what the first
 * one stored. Coins start at 100 for a new player.
 */
namespace Quillix.Tests;

public sealed class ItemTests
{
    [Fact]
    public void A_reward_pays_coins_and_items_and_hints_use_the_items_first() => Play.As(Saves.NewPlayer, _ =>
    {
        List<string> heard = [];
        ItemManager.OnItemChange += type => heard.Add($"{type}");
        ItemManager.OnChange += () => heard.Add("all");

        ItemManager.OnUserGetItems([new("1", count: 30), new("2", count: 1), new("Hint", count: 1)]);
        // Reward "1" is the coins and raises no item event. "2" and "Hint" both add a hint, so the
        // type is heard twice before the one general event.
        Assert.Equal(["Hint", "Hint", "all"], heard);

        // The query is lazy, so the five purchases happen in ToList, each reading the balance
        // after its own payment. The two hints go first at 130 coins, then 50 is taken twice, and
        // the last try fails because 30 is too little.
        var payments = Enumerable.Range(0, 5).Select(_ => (HintManager.UserItem(ItemType.Hint), GameUser.UserCoin));
        Assert.Equal([(true, 130), (true, 130), (true, 80), (true, 30), (false, 30)], payments.ToList());
        Assert.Null(ItemManager.GetUserItem(ItemType.Hint));
    });

    [Fact]
    public void A_second_sale_extends_the_first_and_both_outlast_a_restart()
    {
        // 140 coins is exactly half the light hint's price of 280, so the purchase below succeeds
        // only while the sale is on.
        using var device = new Device(Saves.NewPlayer.WithCoins(140));
        device.Run(player =>
        {
            var halfAnHour = UserRewardItem.Of(ItemType.ShineHint, count: 0, sellTime: 30);
            ItemManager.OnUserGetItem(halfAnHour);
            player.Minimise(TimeSpan.FromMinutes(20));
            ItemManager.OnUserGetItem(halfAnHour);
            // After 20 of 30 minutes, 10 are left, and the second sale makes that 40. The clock
            // has already ticked on a little, hence 39.
            Assert.StartsWith("39:", ItemManager.GetUserItem(ItemType.ShineHint)?.clock?.LeftTimeString);
        });

        device.Now += TimeSpan.FromMinutes(39);
        device.Run(player =>
        {
            Assert.True(HintManager.UserItem(ItemType.ShineHint));
            Assert.Equal(0, GameUser.UserCoin);

            player.Minimise(TimeSpan.FromMinutes(1));
            Assert.Equal(GameConst.LIGHTHINT_COST, HintManager.PriceOf(ItemType.ShineHint));
        });
    }

    /// <summary>
    /// The first two rows parse but hold nothing usable, so they go without an error. The last two,
    /// with a missing or a misformatted time, log one error each.
    /// </summary>
    [Theory]
    [InlineData("0,30,2027-03-17 08:00:00", 0)] // The sale has ended.
    [InlineData("0,0,2027-03-18 08:00:00", 0)] // No sale, and the clock has been set back.
    [InlineData("2,0", 1)]
    [InlineData("2,0,17/3/27", 1)]
    public void An_item_that_has_run_out_or_is_damaged_is_dropped_and_the_next_one_loads(string hints, int errors) =>
        Play.As(
            Saves.NewPlayer.With("UserItemTypes", "2,3").With("UserItem_2", hints)
                .With("UserItem_3", "4,0,2027-03-01 08:00:00"),
            player =>
            {
                Assert.Null(ItemManager.GetUserItem(ItemType.Hint));
                Assert.Equal(4, ItemManager.GetUserItem(ItemType.ShineHint)?.count);
                Assert.Equal("3", PrefsManager.GetString("UserItemTypes"));
                Assert.Equal(errors, player.Errors.Count());
            });

    [Fact]
    public void Every_item_has_its_icon_and_hints_have_a_half_price_one() => Play.As(Saves.NewPlayer, _ =>
    {
        // The first item type has no half-price icon and is skipped. The slice cuts a
        // four-character extension, so "a.png" becomes "a_50.png".
        var icons = Enum.GetValues<ItemType>().Select(type => ItemManager.GetItemInfo(type)!.image).ToList();

        Assert.All(
            [.. icons, .. icons.Skip(1).Select(icon => icon[..^4] + "_50.png")],
            (string address) => Assert.IsType<Sprite>(Resources.Load(address)));
    });

    [Fact]
    public void Videos_pay_row_after_row_and_then_from_the_last_with_both_ends_included() => Play.Bare(_ =>
    {
        AdVideoCoinManager.Initialize("""{"coin":[{"id":"1","number":"10,10"},{"id":"2","number":"30,31"}]}""");

        Assert.Equal(10, AdVideoCoinManager.SetData());
        // The second row is the last, so every later call draws from it. Forty draws are taken so
        // that both 30 and 31 turn up.
        Assert.Equal([30, 31], Enumerable.Range(0, 40).Select(_ => AdVideoCoinManager.SetData()).Distinct().Order());
    });
}
