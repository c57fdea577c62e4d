/*
 * Drives the shop, its purchase windows and the activities into states worth a picture. The shots
 * share one base save, and nearly all their scripts are button paths that Settle taps in turn.
 * Activity adds a common lead-in, so the activity shots differ only in the taps that follow it.
 */
namespace Quillix.Playtest;

/// <summary>Pictures of the shop, its offers, the activities and the day without ads.</summary>
internal static class ShopShots
{
    private static readonly Save OnTheMap = Saves.AtLevel(40).WithMapVisited();

    public static readonly Shot Shop =
        new(OnTheMap.With("Date_totalLoginDay", 2), player => Settle(player, "Buttons/Shop"));

    public static readonly Shot ShopCommonRows = new(OnTheMap, player =>
    {
        Settle(player, "Buttons/Shop");
        player.TurnWheel(Vector2.Zero, -20);
    });

    public static readonly Shot StoreSheet = new(OnTheMap, player =>
    {
        Settle(player, "Buttons/Shop");
        Settle(player, "Boss/Buy");
    });

    public static readonly Shot PurchaseTip = new(OnTheMap.With("buy_item", true), player => player.Wait(4));

    public static readonly Shot ShopAdWindows = new(OnTheMap, player => Settle(player, "Buttons/Shop", "Frame/Close"));

    public static readonly Shot RemoveAdWindows = new(OnTheMap, player => Settle(player, "Buttons/RemoveAds"));

    public static readonly Shot AdsControlDialog = new(
        OnTheMap.AtPromptStep(4).With("WatchedVideosNum", 2),
        player => Settle(player, "Home/Play", "Events/AdsControl"));

    /// <summary>
    /// With no taps the second Settle does nothing, so this shows what stands open straight after
    /// the lead-in.
    /// </summary>
    public static readonly Shot ActivityTipPay = Activity();

    public static readonly Shot ActivityTipPassLevel = Activity("Content/Close");

    public static readonly Shot MapWithActivities = Activity("Content/Close", "Content/Close");

    public static readonly Shot ActivityPay = Activity("GoBtn");

    public static readonly Shot ActivityPassLevel =
        Activity("Content/Close", "GoBtn", "Tier1/GoOrClaimBtn", "EarnShow");

    public static readonly Shot ActivityDescription = Activity("GoBtn", "HelpBtn");

    /// <summary>
    /// Both activities get their OnUse amounts after Home/Play and before the shot's own taps, so
    /// whatever those taps open comes after the amounts were given.
    /// </summary>
    private static Shot Activity(params string[] taps) => new(OnTheMap.AtPromptStep(3), player =>
    {
        Settle(player, "Home/Play");
        ActivityManager.GetActivity(ActivityType.LIMIT_TIME_PASSLEVEL)!.OnUse(12);
        ActivityManager.GetActivity(ActivityType.LIMIT_TIME_PAY)!.OnUse(1.99f);
        Settle(player, taps);
    });

    /// <summary>
    /// Waits after every tap, the last included, which also gives the final window time to appear.
    /// ActivityPassLevel passes four paths and so spends 10 s here, on top of 2.5 s for Home/Play.
    /// </summary>
    private static void Settle(Player player, params string[] taps)
    {
        foreach (var path in taps)
        {
            player.Tap(path);
            player.Wait(2.5f);
        }
    }
}
