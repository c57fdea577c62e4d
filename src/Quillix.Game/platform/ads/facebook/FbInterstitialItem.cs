/*
 * Disposes of the previous interstitial before loading another, and also on hide; until a request
 * has been made, a show returns false.
 */
namespace Framework.Platform;

/// <summary>An Audience Network interstitial.</summary>
public sealed class FbInterstitialItem : FacebookAds
{
    private IAd? interstitial;

    protected override void ExecuteRequest()
    {
        interstitial?.Dispose();
        interstitial = WireAndLoad(Outside.AudienceNetwork.CreateInterstitial(adUnitId, registCanvas));
    }

    protected override bool ExecuteShow(bool isShow) => interstitial.ShowOrDispose(isShow);
}
