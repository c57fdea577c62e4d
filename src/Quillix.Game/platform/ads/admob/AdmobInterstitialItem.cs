/*
 * Holds one AdMob interstitial, which a request replaces and a hide disposes of; a show before any
 * request returns false, since ShowOrDispose accepts a null ad.
 */
namespace Framework.Platform;

/// <summary>An AdMob interstitial.</summary>
public sealed class AdmobInterstitialItem : AdmobAds
{
    private IAd? interstitial;

    protected override void ExecuteRequest()
    {
        interstitial?.Dispose();
        interstitial = WireAndLoad(Outside.Admob.CreateInterstitial(adUnitId));
    }

    protected override bool ExecuteShow(bool isShow) => interstitial.ShowOrDispose(isShow);

    protected override string? MediationAdapterClassName() => interstitial?.MediationAdapterClassName;
}
