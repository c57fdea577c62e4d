/*
 * Brings one kind of ad onto the display per script, starting from a save at a set level, and ends
 * a short, fixed time later so that the picture catches it.
 */
namespace Quillix.Playtest;

/// <summary>Pictures of the placeholder ads and of a video's reward.</summary>
internal static class AdShots
{
    public static readonly Shot AdWindows = new(Saves.AtLevel(9), player =>
    {
        player.Open(DialogType.AdWindows, ("Main", CoinCredit.Hold(25, "Main_Video")));
        player.Wait(0.2f);
    });

    public static readonly Shot VideoAd = new(Saves.AtLevel(9), player =>
    {
        // The condition does the asking itself: it runs again until it returns true, so no
        // separate request comes before it.
        player.WaitUntil(() => SdkManager.ShowOrRequest(SdkManager.AdUnitType.hint_reward));
        player.Wait(2.2f);
    });

    public static readonly Shot InterstitialAd = new(Saves.AtLevel(16), player =>
    {
        player.WaitUntil(() => SdkManager.ShowOrRequest(SdkManager.AdUnitType.level_finish));
        player.Wait(0.5f);
    });

    public static readonly Shot BannerAds = new(Saves.AtLevel(16), player =>
    {
        var strip = Resources.Require<Layout>(Layout.AddressOf("Services/NativeView"))
            .Instantiate(player.Find("TipLayer"));
        AdsManager.GetAdItemUnit("fb_native_banner")!.Request(nativeView: strip.Get<FacebookNativeView>());
        var banner = (AdmobBannerItem)AdsManager.GetAdItemUnit("admob_banner")!;
        banner.adPos = AdPosition.Top;
        banner.Request();
        // The native banner is asked for only in a try where the other banner's Show has returned
        // true.
        player.WaitUntil(() => banner.Show() && AdsManager.ShowOrRequest("native_banner"));
        player.Wait(0.5f);
    });
}
