namespace Framework.Platform;

/// <summary>An Audience Network native ad, which is drawn by the view that came with its request.</summary>
public sealed class FbNativeItem : FacebookAds
{
    public INativeAd? nativeAd { get; private set; }

    protected override void ExecuteRequest()
    {
        if (FindView() is not { } view)
        {
            // No answer will come, so a later request that brings a view must not be refused.
            Reset();
            return;
        }

        nativeAd?.Dispose();
        nativeAd = Outside.AudienceNetwork.CreateNative(adUnitId);
        view.Init(this);
        WireAndLoad(nativeAd);
    }

    protected override bool ExecuteShow(bool isShow)
    {
        if (FindView() is not { } view)
        {
            return false;
        }

        if (isShow && nativeAd?.Show() == true)
        {
            view.Show();
            return true;
        }

        if (!isShow)
        {
            view.Withdraw();
        }

        return false;
    }

    private AdNativeViewBase? FindView()
    {
        if (nativeView is null)
        {
            Log.Error($"Ads native has no adview:{id}");
        }

        return nativeView;
    }
}
