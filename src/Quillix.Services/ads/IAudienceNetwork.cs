namespace Quillix.Services;

/// <summary>The Audience Network. Its ads register with an object of the scene, and are drawn within it.</summary>
public interface IAudienceNetwork
{
    IAd CreateBanner(string adUnitId, AdSize size, AdPosition position, Node? canvas);

    IAd CreateInterstitial(string adUnitId, Node? canvas);

    IVideoAd CreateRewardedVideo(string adUnitId, Node? canvas);

    INativeAd CreateNative(string adUnitId);
}
