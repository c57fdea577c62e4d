/*
 * Exercises the ad layer from single units through groups up to the placements of SdkManager. A
 * unit or group is requested, the game is stepped until it has loaded, and it is then shown and
 * closed like an ad on a device. The tests share the static state of AdsManager within their
 * session, so they look up registered units by id and check IsShowing once an ad has gone.
 */
using static SdkManager;

namespace Quillix.Tests;

public sealed class AdLayerTests
{
    [Fact]
    public void Every_video_placement_fills_even_when_all_are_asked_at_once() => Play.As(Saves.AtLevel(9), player =>
    {
        // hint_reward is added by hand because its name lacks the "_video" ending that selects the
        // others.
        var videos = Enum.GetValues<AdUnitType>().Where(type => $"{type}".EndsWith("_video", StringComparison.Ordinal))
            .Append(AdUnitType.hint_reward).ToList();
        videos.ForEach(type => RequestAd(type));
        player.Step();

        Assert.All(videos, type => Assert.True(IsAdReadyed(type)));
        // The AdMob units share one video, so a single one of them holds it and the other
        // placements have to be filled by another unit.
        Assert.Single(videos, type => IsAdUnitReady($"admob_{type}"));
    });

    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(16, true, false)]
    public void Coming_back_shows_an_ad_from_level_16_unless_ads_are_removed(int level, bool removed, bool shows) =>
        Play.As(Saves.AtLevel(level).With("RemoveAds", removed), player =>
        {
            player.Minimise(TimeSpan.FromSeconds(30));
            Assert.Equal(shows, player.AdIsShowing);
            Assert.Equal(shows, AdsManager.IsShowing);

            // Leaving from beneath the ad is no new session.
            player.Minimise(TimeSpan.FromSeconds(30));
            // Two returns without an ad make two events; with the ad up during the second, there
            // is only one.
            Assert.Equal(shows ? 1 : 2, player.EventsNamed("Session_Start").Count);
        });

    /// <summary>
    /// A show is refused once the count is above the cap: 0, 1 and 2 pass and 3 does not. The
    /// refused fourth call still runs its callback, so the game can go on, which is why four
    /// completions stand against three shows.
    /// </summary>
    [Fact]
    public void A_cap_of_two_allows_three_interstitials_and_the_count_outlasts_a_rebuild() =>
        Play.As(Saves.AtLevel(16), player =>
        {
            GameUser.InterstitialAdsCount = 2;
            var completed = 0;
            while (GameUser.ShowInterstitialAds("Test", isMetering: true, isShowIapTutorial: false, () => completed++))
            {
                player.CloseAd();
                player.Step();
            }

            Assert.Equal((3, 4), (DateManager.GetDayProperty("ShowInterstitialAdsCount"), completed));

            List<string> refusals = [];
            AdsManager.RequestAd("level_finish", onLoadFail: (_, reason, text) => refusals.Add($"{reason}: {text}"));
            Assert.False(IsAdReadyed(AdUnitType.level_finish));
            Assert.Equal(["Count: Outof Max Watch Count"], refusals);

            // Rebuilds the units and groups. The three shows are still on record afterwards, while
            // the placement can be loaded again.
            OnPlatformInit(isGetValueFromFireBase: false);
            player.Step();
            Assert.Equal(3, AdsManager.GetShowedCount("level_finish"));
            Assert.True(IsAdReadyed(AdUnitType.level_finish));
        });

    /// <summary>
    /// A video rewards first and then closes, an interstitial only closes, and neither reports
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("admob_ad_video", "reward close")]
    [InlineData("fb_ad_video", "reward close")]
    [InlineData("admob_interstitial", "close")]
    [InlineData("admob_native_interstitial", "close")]
    [InlineData("fb_interstitial", "close")]
    public void A_full_screen_unit_closes_once_after_any_reward_and_reloads(string id, string expected) =>
        Play.As(Saves.AtLevel(9), player =>
        {
            var unit = Loaded(player, id);
            List<string> heard = [];
            Assert.True(unit.Show("Test", (_, _, _) => heard.Add("reward"), _ => heard.Add("close")));

            // A preload of another unit of the shared video has to wait for the close.
            var other = AdsManager.GetAdItemUnit("admob_word_video")!;
            other.Request();
            // Outlasts the countdown of a video. An ad that is still up after it is an
            // interstitial card, which waits for a tap.
            player.Wait(VideoCountdown.Seconds + 1);
            if (player.AdIsShowing)
            {
                player.Tap("InterstitialCard/Continue");
            }

            player.Wait(1);
            Assert.Equal(expected, string.Join(' ', heard));
            Assert.False(AdsManager.IsShowing);
            Assert.True(other.IsReadyed);
            // Units load again after closing, except admob_ad_video: the shared video went to
            // admob_word_video, which was already waiting for it.
            Assert.Equal(id != "admob_ad_video", unit.IsReadyed);
        });

    [Theory]
    [InlineData("admob_ad_video")]
    [InlineData("fb_ad_video")]
    [InlineData("admob_native_interstitial")]
    public void A_show_that_puts_nothing_on_screen_reports_false(string id) => Play.As(Saves.AtLevel(9), player =>
    {
        var unit = Loaded(player, id);
        // Created past AdsManager, so it occupies the screen without the ad layer knowing. The
        // loaded unit must then admit that it could not show and must leave no state or event
        // behind.
        var intruder = Outside.Admob.CreateInterstitial("another app's");
        intruder.Load();
        // Show returns false until the ad has loaded, so it is retried on every step.
        player.WaitUntil(intruder.Show);

        Assert.False(unit.Show());
        Assert.False(AdsManager.IsShowing);
        Assert.Empty(player.EventsNamed("AD_Show"));
    });

    [Fact]
    public void A_group_keeps_its_interval_and_skips_units_that_it_cannot_have() => Play.As(Saves.AtLevel(9), player =>
    {
        Assert.Null(AdsManager.RegistAdUnit("baidu", AdPlatformType.Baidu, AdType.Interstitial, "0"));
        // Registering the Baidu unit gave null, so its name leads nowhere and the group has to
        // work with the Facebook unit alone.
        AdsManager.RegistAdGroup("slow", minInterval: 10).AddItems(["baidu", "fb_interstitial"]);
        player.WaitUntil(() => AdsManager.ShowOrRequest("slow"));
        player.CloseAd();
        // Nine seconds are still within the interval of ten; one more makes the group ready.
        player.Wait(9);
        Assert.False(AdsManager.IsReadyed("slow"));
        player.Wait(1);
        Assert.True(AdsManager.IsReadyed("slow"));
    });

    [Fact]
    public void A_native_ad_needs_a_view_fills_it_and_hides_with_it() => Play.As(Saves.AtLevel(9), player =>
    {
        var unit = AdsManager.GetAdItemUnit("fb_native_banner")!;
        // Without a view the request is refused with an error. The later call passes one, and only
        // then can the ad load and fill it.
        unit.Request();
        Assert.Contains(player.Errors, line => line.Contains("Ads native has no adview:fb_native_banner"));

        var view = Resources.Require<Layout>(Layout.AddressOf("Services/NativeView"))
            .Instantiate(player.Find("TipLayer")).Get<FacebookNativeView>();
        var closes = 0;
        player.WaitUntil(() => unit.ShowOrRequest("Test", onClose: _ => closes++, nativeView: view));
        player.Tap("NativeView_Fb/Action");
        Assert.Contains("Placeholder ad", player.Texts);
        Assert.Single(player.EventsNamed("AD_Click"));

        // Hiding the view counts as closing the ad, so onClose is heard exactly once.
        view.Hide();
        Assert.Equal((1, false, false), (closes, view.Node.Active, AdsManager.IsShowing));
    });

    [Fact]
    public void The_native_interstitial_flags_follow_the_tuned_odds()
    {
        var random = new Random(1);
        Assert.Equal([(false, false)], Draws(null));
        Assert.Equal([(false, false)], Draws(new() { NativeInt_Close_RT_Default = 100 }));
        Assert.Equal([(true, true)], Draws(new() { NativeInt_Close_RT_Default = -1, NativeInt_Body_RT_Default = 101 }));

        // Distinct reduces 2000 draws to the different outcomes, so a single remaining pair means
        // that no draw deviated. The fixed seed keeps the result repeatable.
        List<(bool, bool)> Draws(GameCfg? odds) =>
            [.. Enumerable.Range(0, 2000).Select(_ => AdmobNativeInterstitialItem.DrawFlags(odds, random)).Distinct()];
    }

    /// <summary>
    /// Gives back a unit that is ready to show. The id must be registered, or the request fails on
    /// null.
    /// </summary>
    private static AdItem Loaded(Player player, string id)
    {
        var unit = AdsManager.GetAdItemUnit(id)!;
        unit.Request();
        player.WaitUntil(() => unit.IsReadyed);
        return unit;
    }
}
