namespace Quillix.Services;

/// <summary>What the device-side ad component calls back.</summary>
public interface IDeviceAdListener
{
    void onAdLoaded();

    void onAdFailedToLoad(string errorReason);

    void onAdOpened();

    void onAdClosed();

    void onAdLeftApplication();
}
