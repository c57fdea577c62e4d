namespace Framework.Platform;

/// <summary>Drives whatever draws a native interstitial on this kind of device.</summary>
public interface INativeInterstitialClient : IAdEvents
{
    void CreateInterstitialAd(string adUnitId);

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void ShowInterstitial(bool close = false, bool body = false);

    void DestroyInterstitial();

    string? MediationAdapterClassName();
}
