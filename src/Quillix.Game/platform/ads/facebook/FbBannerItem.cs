/*
 * Holds one Audience Network banner, created with the canvas that FacebookAds.Initialize found; a
 * new request disposes of it, and so does hiding, unlike the AdMob banner.
 */
namespace Framework.Platform;

/// <summary>An Audience Network banner.</summary>
public sealed class FbBannerItem : FacebookAds
{
    public AdSize adSize;
    public AdPosition adPos;

    private IAd? bannerView;

    protected override void ExecuteRequest()
    {
        bannerView?.Dispose();
        bannerView = WireAndLoad(Outside.AudienceNetwork.CreateBanner(adUnitId, adSize, adPos, registCanvas));
    }

    protected override bool ExecuteShow(bool isShow) => bannerView.ShowOrDispose(isShow);
}
