/*
 * Creates placeholder ads for both network interfaces, so one class can serve as either. The ads
 * answer loads by themselves, reading the settings at that moment. Outside.Connect makes one
 * instance per network, so the two share no ads.
 */
namespace Quillix.Services;

/// <summary>Stands in for an ad network: every ad is a placeholder, and the settings say whether it fills.</summary>
internal sealed class LocalAdNetwork : IAdmob, IAudienceNetwork
{
    public bool PausesAppOnIos { get; set; }

    /// <summary>
    /// One object for the network's lifetime: callers set its AdUnitId before a load, and a new
    /// load supersedes a pending one.
    /// </summary>
    public IVideoAd RewardedVideo { get; } = new LocalVideoAd(adUnitId: "");

    public void Initialize(string appId) => Journal.Write(LogType.Info, $"Placeholder ads: {Outside.Settings.Ads}");

    /// <summary>
    /// With no canvas, ServiceLayout places the strip under the stage's root.
    /// </summary>
    public IAd CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        CreateBanner(adUnitId, size, position, canvas: null);

    public IAd CreateBanner(string adUnitId, AdSize size, AdPosition position, Node? canvas) =>
        new LocalBannerAd(adUnitId, size, position, canvas);

    public IAd CreateInterstitial(string adUnitId) => CreateInterstitial(adUnitId, canvas: null);

    public IAd CreateInterstitial(string adUnitId, Node? canvas) => new LocalInterstitialAd(adUnitId, canvas);

    public IVideoAd CreateRewardedVideo(string adUnitId, Node? canvas) => new LocalVideoAd(adUnitId, canvas);

    public INativeAd CreateNative(string adUnitId) => new LocalNativeAd(adUnitId);

    public IDeviceObject CreateNativeInterstitial(IDeviceAdListener listener) => new LocalNativeInterstitial(listener);
}
