namespace Framework.Platform;

/// <summary>A full-screen ad that a device-side component draws, with the events of any other AdMob ad.</summary>
public sealed class NativeInterstitialAd : AdEventSource
{
    private readonly INativeInterstitialClient client;

    public NativeInterstitialAd(string adUnitId)
        : this(adUnitId, BuildNativeInterstitialClient())
    {
    }

    public NativeInterstitialAd(string adUnitId, INativeInterstitialClient client)
    {
        this.client = client;
        client.CreateInterstitialAd(adUnitId);
        client.OnAdLoaded += (_, _) => RaiseLoaded();
        client.OnAdFailedToLoad += (_, failure) => RaiseFailedToLoad(failure);
        client.OnAdOpening += (_, _) => RaiseOpening();
        client.OnAdClosed += (_, _) => RaiseClosed();
        client.OnAdLeavingApplication += (_, _) => RaiseLeavingApplication();
    }

    public static INativeInterstitialClient BuildNativeInterstitialClient() => new NativeInterstitialClient();

    public void LoadAd(AdRequest request) => client.LoadAd(request);

    public bool IsLoaded() => client.IsLoaded();

    /// <summary>What the two flags change on screen is up to the device-side component.</summary>
    public void Show(bool close = false, bool body = false) => client.ShowInterstitial(close, body);

    public void Destroy() => client.DestroyInterstitial();

    public string? MediationAdapterClassName() => client.MediationAdapterClassName();
}
