/*
 * Keeps one AdMob banner for its unit, disposing of the previous view before each request creates
 * and loads the next.
 */
namespace Framework.Platform;

/// <summary>An AdMob banner.</summary>
public sealed class AdmobBannerItem : AdmobAds
{
    public AdSize adSize;
    public AdPosition adPos;

    private IAd? bannerView;

    protected override void ExecuteRequest()
    {
        bannerView?.Dispose();
        bannerView = WireAndLoad(Outside.Admob.CreateBanner(adUnitId, adSize, adPos));
    }

    protected override bool ExecuteShow(bool isShow)
    {
        if (isShow)
        {
            return bannerView?.Show() ?? false;
        }

        // The view is hidden but not disposed of, so the field still holds it for a later show.
        bannerView?.Hide();
        return false;
    }

    protected override string? MediationAdapterClassName() => bannerView?.MediationAdapterClassName;
}
