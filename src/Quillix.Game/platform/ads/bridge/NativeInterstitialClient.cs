/*
 * Carries traffic both ways between NativeInterstitialAd and the device. Calls go out as operation
 * names with loose arguments, which the compiler cannot check, so a renamed operation must change
 * on both sides. The device answers through the listener methods, which raise the events inherited
 * from AdEventSource.
 */
namespace Framework.Platform;

/// <summary>Calls the device-side native interstitial by operation name, and listens to it.</summary>
public sealed class NativeInterstitialClient : AdEventSource, INativeInterstitialClient, IDeviceAdListener
{
    private readonly IDeviceObject interstitial;

    /// <summary>
    /// Passing this client makes it the listener from the moment the device object exists.
    /// </summary>
    public NativeInterstitialClient() => interstitial = Outside.Admob.CreateNativeInterstitial(this);

    public void CreateInterstitialAd(string adUnitId) => interstitial.Call("create", adUnitId);

    public void LoadAd(AdRequest request) => interstitial.Call("loadAd", request);

    /// <summary>
    /// Any answer but a boxed true, null included, counts as not loaded.
    /// </summary>
    public bool IsLoaded() => interstitial.Call("isLoaded") is true;

    public void ShowInterstitial(bool close = false, bool body = false) => interstitial.Call("show", close, body);

    public void DestroyInterstitial() => interstitial.Call("destroy");

    public string? MediationAdapterClassName() => interstitial.Call("getMediationAdapterClassName") as string;

    void IDeviceAdListener.onAdLoaded() => RaiseLoaded();

    void IDeviceAdListener.onAdFailedToLoad(string errorReason) => RaiseFailedToLoad(new(errorReason));

    void IDeviceAdListener.onAdOpened() => RaiseOpening();

    void IDeviceAdListener.onAdClosed() => RaiseClosed();

    void IDeviceAdListener.onAdLeftApplication() => RaiseLeavingApplication();
}
