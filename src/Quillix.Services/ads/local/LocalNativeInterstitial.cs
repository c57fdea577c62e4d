/*
 * Turns operation names with loosely typed arguments into calls on a single LocalInterstitialAd,
 * and passes that ad's events back to the listener given at construction. Control comes in through
 * Call, and results of loading and showing go out through the listener rather than as return
 * values.
 */
namespace Quillix.Services;

/// <summary>Stands in for the device-side component that draws native interstitials.</summary>
internal sealed class LocalNativeInterstitial : IDeviceObject
{
    private readonly LocalInterstitialAd ad = new(adUnitId: "");

    public LocalNativeInterstitial(IDeviceAdListener listener)
    {
        ad.OnAdLoaded += (_, _) => listener.onAdLoaded();
        ad.OnAdFailedToLoad += (_, failure) => listener.onAdFailedToLoad(failure.Message);
        ad.OnAdOpening += (_, _) => listener.onAdOpened();
        ad.OnAdClosed += (_, _) => listener.onAdClosed();
        ad.OnAdLeavingApplication += (_, _) => listener.onAdLeftApplication();
    }

    public object? Call(string operation, params object[] arguments)
    {
        // The name is matched together with the number and types of the arguments. So "show" with
        // one bool, or "create" with a null id, ends in the default case just as an unknown name
        // does.
        switch (operation, arguments)
        {
            case ("create", [string adUnitId]):
                ad.AdUnitId = adUnitId;
                return null;
            case ("loadAd", [AdRequest request]):
                ad.Load(request);
                return null;
            case ("isLoaded", []):
                return ad.IsLoaded;
            case ("show", [bool close, bool body]):
                (ad.BackdropCloses, ad.PosterIsClickable) = (close, body);
                ad.Show();
                return null;
            case ("destroy", []):
                ad.Dispose();
                return null;
            case ("getMediationAdapterClassName", []):
                return ad.MediationAdapterClassName;
            default:
                throw new MissingMethodException(nameof(LocalNativeInterstitial), operation);
        }
    }
}
