/*
 * Checks the button that pays coins for a watched video, from loading the ad to paying the reward.
 * AddButton puts a button on the running game's canvas and returns a list that its reward callback
 * fills. A test then taps, watches or abandons the video, and compares that list with the balance
 * and the open window. Without the ForItsOwner attribute, a claim dialog stands between the video
 * and the payment.
 */
using System.Text;

namespace Quillix.Tests;

public sealed class AdVideoButtonTests
{
    /// <summary>
    /// With this attribute no dialog opens, and the callback gets the reward about a second after
    /// the video.
    /// </summary>
    private const string ForItsOwner = """videoType="Type_NotOpenWindow" """;

    /// <summary>
    /// The reward is the coins times the multiplier less one: 20 at 3 gives 40, and 25 at 1.5 gives
    /// 12.5, rounded up to 13. A multiplier of 0 gives the plain 20.
    /// </summary>
    [Theory]
    [InlineData(25, 2, 25)]
    [InlineData(20, 3, 40)]
    [InlineData(25, 1.5f, 13)]
    [InlineData(20, 0, 20)]
    public void The_reward_is_what_the_multiplier_adds(int coins, float multiplier, int reward) =>
        Assert.Equal(reward, AdVideoButton.RewardOf(coins, multiplier));

    [Theory]
    [InlineData("GetBtn")]
    [InlineData("CloseButton")]
    [InlineData("back key")]
    [InlineData("GetBtn, then back key")]
    [InlineData("quit")]
    public void Every_way_out_of_the_claim_dialog_pays_once(string wayOut) => Play.As(Saves.AtLevel(9), player =>
    {
        var paid = AddButton();
        Assert.Equal("x2", player.Read("Video/Count"));
        player.Tap("Video");
        player.WatchVideo();
        player.WaitForWindow(DialogType.AdWindows);
        Assert.Contains("Congratulations! You earned 25 coins.", player.Texts);

        // A row can chain moves, so that the back key pressed after GetBtn is shown not to pay a
        // second time.
        foreach (var move in wayOut.Split(", then "))
        {
            Action act = move switch
            {
                "back key" => player.GoBack,
                "quit" => player.Quit,
                _ => () => player.Tap($"AdDialog/{move}"),
            };
            act();
        }

        player.Wait(5);
        Assert.Equal(125, GameUser.UserCoin);
        Assert.Equal("Test_Video", Assert.Single(player.EventsNamed("Coin_Produce"))["source"]);
        // A quit stops the game with the dialog still open, so the callback hears nothing,
        // although the balance has already risen from 100 to 125.
        Assert.Equal(player.HasQuit ? [] : [25], paid);
        Assert.Equal(player.HasQuit, ViewManager.isWindowShowing);
    });

    [Fact]
    public void A_reward_survives_the_hiding_of_its_button_and_is_not_paid_for_a_skipped_video() =>
        Play.As(Saves.AtLevel(9), player =>
        {
            var paid = AddButton(ForItsOwner);
            var button = player.Find("Video");
            player.Tap(button);
            player.WatchVideo();
            // The button is hidden before the payment is due. The waits of 0.9 and then 0.2
            // seconds put the payment close to one second, so the delay must not depend on the
            // button being active.
            button.Active = false;
            player.Wait(0.9f);
            Assert.Empty(paid);
            player.Wait(0.2f);
            Assert.Equal([25], paid);

            button.Active = true;
            player.Tap(button);
            player.AbandonVideo();
            // The list still holds the single 25 from the first video, so the abandoned one has
            // added nothing.
            player.Wait(10);
            Assert.Equal([25], paid);
            Assert.Null(ViewManager.currentWindow);
        });

    [Fact]
    public void A_video_keeps_the_back_key_and_no_second_one_starts_before_it_has_paid() =>
        Play.As(Saves.AtLevel(9), player =>
        {
            var paid = AddButton(ForItsOwner);
            var screen = ViewManager.currentScreen;
            player.Tap("Video");
            // The back key is pressed while the video is on show and must leave the screen as it
            // was.
            player.GoBack();
            player.WatchVideo();
            // This tap falls between the end of the video and its payment, so it must not start
            // another.
            player.Tap("Video");
            player.Wait(2);

            Assert.False(player.AdIsShowing);
            Assert.Equal([25], paid);
            Assert.Equal((screen, null), (ViewManager.currentScreen, ViewManager.currentWindow));
        });

    [Fact]
    public void A_tap_on_an_expired_video_plays_a_fresh_one() => Play.As(Saves.AtLevel(9), player =>
    {
        var paid = AddButton(ForItsOwner);
        // The ad units need time to load before their cache can be made to expire.
        player.Wait(1);
        AdItem[] units = [AdsManager.GetAdItemUnit("admob_shop_video")!, AdsManager.GetAdItemUnit("fb_shop_video")!];
        // Cutting the timeout to one second and then waiting that long leaves both units loaded
        // but stale, so neither counts as ready when the button is tapped.
        Array.ForEach(units, unit => unit.cacheTimeout = 1);
        player.Wait(1);
        Assert.DoesNotContain(units, unit => unit.IsReadyed);

        player.Tap("Video");
        player.WatchVideo();
        player.Wait(1.1f);
        Assert.Equal([25], paid);
    });

    [Fact]
    public void Past_the_daily_threshold_the_brush_group_serves() => Play.As(Saves.AtLevel(9), player =>
    {
        // With a threshold of 1, the first video is counted for shop_video and the second for
        // shualiang_video.
        StaticInfo.gameCfg!.ShopCloseVideo_SL = 1;
        var paid = AddButton(ForItsOwner);
        for (var video = 0; video < 2; video++)
        {
            player.Tap("Video");
            player.WatchVideo();
            player.Wait(1.1f);
        }

        Assert.Equal([25, 25], paid);
        Assert.Equal((1, 1), (AdsManager.GetShowedCount("shop_video"), AdsManager.GetShowedCount("shualiang_video")));

        // A missing configuration must read as below the threshold instead of failing.
        StaticInfo.gameCfg = null;
        Assert.False(SdkManager.IsBrushAmountState(SdkManager.AdUnitType.shop_video));
    });

    [Fact]
    public void A_button_fills_again_after_a_late_configuration() => Play.As(Saves.AtLevel(9), player =>
    {
        AddButton();
        player.WaitUntil(() => player.CanTap("Video"));
        // The group is kept so that the test can prove it was replaced, and not merely that the
        // button still works.
        var dropped = AdsManager.GetAdItemGroup("shop_video");

        // A fresh cache answers at once, as a server would have done late.
        var cache = $$$"""{"Url": "late", "FetchedAt": "{{{Clock.Now:s}}}", "Values": {}}""";
        File.WriteAllText(Path.Combine(Stage.Host.DataFolder, "remote-config.json"), cache);
        // The name "late" repeats the Url written to the cache file, and the folder is the one
        // that holds it.
        Outside.RemoteConfig = new HttpRemoteConfig("late", Stage.Host.DataFolder);
        FirebaseManager.Initialize("1", RemoteConfigData.GetRemoteConfigDataList());
        player.Wait(1);

        Assert.NotSame(dropped, AdsManager.GetAdItemGroup("shop_video"));
        Assert.True(player.CanTap("Video"));
    });

    [Theory]
    [InlineData(AdBehaviour.NoFill, true)]
    [InlineData(AdBehaviour.NetworkError, false)]
    public void Without_a_video_the_button_hides_and_only_no_fill_is_retried(AdBehaviour behaviour, bool comesBack)
    {
        using var device = new Device(Saves.AtLevel(9)) { Settings = new() { Ads = behaviour } };
        device.Run(player =>
        {
            AddButton();
            player.Wait(40);
            Assert.False(player.Sees("Video"));
            Assert.False(player.CanTap("Video"));

            // Ads are available from here on. After a no-fill the button asks again within 40
            // seconds and comes back, but after a network error it stays hidden.
            Outside.Settings.Ads = AdBehaviour.Fill;
            player.Wait(40);
            Assert.Equal(comesBack, player.CanTap("Video"));
        });
    }

    /// <summary>Puts a video button over the game, and gives the rewards that its owner will hear of.</summary>
    private static List<int> AddButton(string attributes = "")
    {
        var xml =
            $"""<Button name="Video" style="video" id="Test" adUnitType="shop_video" at="0 450" {attributes} />""";
        // The layout is built from the XML in memory, so every test can vary the attributes
        // without a layout file of its own.
        var layout = new Layout("Video.xml", Encoding.UTF8.GetBytes(xml), Resources.Load);
        List<int> paid = [];
        // The list is still empty when it is returned and grows as rewards arrive, so callers read
        // it after waiting.
        layout.Instantiate(Stage.Root.Find("Canvas/TipLayer")).Get<AdVideoButton>().OnRewardCallBack = paid.Add;
        return paid;
    }
}
