using System.Runtime.CompilerServices;

namespace Framework.Platform;

/// <summary>A client for running without the device-side component: it only logs what it is asked.</summary>
public sealed class DummyNativeInterstitialClient : AdEventSource, INativeInterstitialClient
{
    public void CreateInterstitialAd(string adUnitId) => LogCall();

    public void LoadAd(AdRequest request) => LogCall();

    public bool IsLoaded() => false;

    public void ShowInterstitial(bool close = false, bool body = false) => LogCall();

    public void DestroyInterstitial() => LogCall();

    public string? MediationAdapterClassName() => null;

    private static void LogCall([CallerMemberName] string operation = "") => Log.Info($"Dummy {operation}");
}
