/*
 * Covers the timed activities: passing levels, paying, and watching videos, with their tiers,
 * rewards and end. Most tests start from one save at home and drive the buttons, then read coins,
 * stored state or logged events. The longest test carries one device through several runs and
 * moves its clock in between, so each run depends on what the earlier ones saved.
 */
namespace Quillix.Tests;

public sealed class ActivityTests
{
    private static readonly Save AtHome = Saves.AtLevel(40).WithMapVisited().WithCoins(300);

    /// <summary>
    /// Looked up again on each access, so it reflects the run in progress and not an object kept
    /// from an earlier one.
    /// </summary>
    private static ActivityBase Levels => ActivityManager.GetActivity(ActivityType.LIMIT_TIME_PASSLEVEL)!;

    /// <summary>
    /// The fill does not follow progress divided by the last tier: 2 of 100 would then give 0.02,
    /// but 0.12 is expected, because the low tiers get more room than their numbers would.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.02f)]
    [InlineData(2, 0.12f)]
    [InlineData(100, 1)]
    public void The_bar_gives_each_tier_its_share(float progress, float fill) =>
        Assert.Equal(fill, ActivityDialog.FillOf(progress, [1, 3, 6, 10, 20, 50, 100]), 3);

    [Fact]
    public void A_player_who_does_not_pay_goes_from_the_offers_through_the_activities_to_a_day_without_ads()
    {
        using var device = new Device(AtHome);
        device.Run(player =>
        {
            // The cap of twelve levels ends the loop even if the offers never finish; the
            // assertion after it then tells what went wrong.
            for (var levels = 0; levels < 12 && ShopManager.IsIapTutorialing; levels++)
            {
                player.WinLevel();
                player.ClearTheWay();
            }

            Assert.Equal(["200%", "100%"], player.EventsNamed("IAP_Lead_Pop").Select(offer => offer["discount"]));
            player.GoBack();
            player.Tap("ActivityTipPayDialog/Content/Close");
            player.Tap("ActivityTipPassLevelDialog/Content/GoBtn");
            player.Tap("Tier1/GoOrClaimBtn");
            player.WinLevel();
            player.WinLevel();
            player.ClearTheWay();

            player.GoBack();
            player.Tap("Events/PassLevelActivity");
            player.Tap("Tier1/GoOrClaimBtn");
            // Calls the handler directly, past the button, to repeat a claim just made; earnings
            // of 20 show that the tier paid once.
            player.Find("Tier1").Get<ActivetyInfoItem>().OnGoOrClaim();
            Assert.Equal(20, player.Earned("Reward"));
            player.Kill();
        });

        // The activity lasts between 71 and 73 hours here: it still reads RUNNING now, and two
        // hours later it is over.
        device.Now += TimeSpan.FromHours(71);
        device.Run(_ => Assert.Equal("2|1|RUNNING|1", PrefsManager.GetString(ActivityBase.KeyOf(Levels.type))));

        device.Now += TimeSpan.FromHours(2);
        // Three videos in this run and two in a later one must add up to 5/5, so the count has to
        // survive a restart.
        device.Run(player => WatchVideos(player, 3));
        device.Run(_ => Assert.Empty(PrefsManager.GetStringArray("ActivityIDs")));
        device.Run(player =>
        {
            WatchVideos(player, 2);
            Assert.Equal(("5/5", false), (player.Read("WatchVideosProgressText"), GameUser.HasAds));

            player.GoBack();
            // The day without ads is over after 24 hours in the background, with no restart
            // needed.
            player.Minimise(TimeSpan.FromHours(24));
            player.Wait(2);
            Assert.True(GameUser.HasAds);
        });
    }

    [Fact]
    public void A_purchase_reaches_a_tier_and_an_ended_activity_counts_no_more() =>
        Play.As(AtHome.AtPromptStep(3), player =>
        {
            player.Tap("Home/Play");
            player.Tap("GoBtn");
            player.Tap("Tier1/GoOrClaimBtn");
            player.Buy("1000");
            player.GoBack();
            player.Tap("Events/PayActivity");
            player.Tap("Tier1/GoOrClaimBtn");
            // 300 coins from the save, 1000 bought and 50 for the tier that the purchase reached.
            Assert.Equal(300 + 1000 + 50, GameUser.UserCoin);

            player.GoBack();
            player.Minimise(TimeSpan.FromHours(72));
            player.CloseAnyAd();
            player.Wait(2);
            Assert.False(player.Sees("Events/PayActivity"));
            // This win comes after the end, so progress must stay at 0.
            player.WinLevel();
            Assert.Equal((ActivityState.END, 0), (Levels.state, Levels.progress));
        });

    /// <summary>
    /// DANCING is no state name, so the whole entry falls back to NOT_OPEN, and exactly one error
    /// naming it is logged.
    /// </summary>
    [Fact]
    public void A_state_that_does_not_parse_counts_as_not_opened() =>
        Play.As(AtHome.With("UserActivityItem_LIMIT_TIME_PASSLEVEL", "3|1|DANCING|x"), player =>
        {
            Assert.Equal(ActivityState.NOT_OPEN, Levels.state);
            Assert.Contains("DANCING", player.Errors.Single());
        });

    [Fact]
    public void Asking_for_a_video_without_a_network_says_so()
    {
        using var device = new Device(AtHome.AtPromptStep(4)) { Settings = new() { Ads = AdBehaviour.NetworkError } };
        device.Run(player =>
        {
            player.Tap("Home/Play");
            player.Tap("Events/AdsControl");
            player.Wait(2);
            player.Tap("WatchVideosProgress");
            Assert.True(player.TryWaitUntil(() => player.Sees("NetErrorTipDialog"), 5));
        });
    }

    /// <summary>
    /// Hides the window that comes up over the map before tapping the event button beneath it. Each
    /// round waits for a video to be ready, since the tap needs a loaded one.
    /// </summary>
    private static void WatchVideos(Player player, int count)
    {
        player.Visit(Screens.WorldScreen);
        player.Wait(1);
        ViewManager.HideCurWindow();
        player.Tap("Events/AdsControl");
        for (var watched = 0; watched < count; watched++)
        {
            player.WaitUntil(() => SdkManager.IsAdReadyed(SdkManager.AdUnitType.ad_video));
            player.Tap("WatchVideosProgress");
            player.WatchVideo();
        }
    }
}
