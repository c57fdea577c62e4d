namespace Quillix.Services;

/// <summary>The AdMob network.</summary>
public interface IAdmob
{
    /// <summary>Asks iOS to pause the app beneath a full-screen ad. Other systems ignore it.</summary>
    bool PausesAppOnIos { get; set; }

    /// <summary>The network's only rewarded video, which all ad units share.</summary>
    IVideoAd RewardedVideo { get; }

    void Initialize(string appId);

    IAd CreateBanner(string adUnitId, AdSize size, AdPosition position);

    IAd CreateInterstitial(string adUnitId);

    /// <summary>Creates the device-side component that draws one native interstitial.</summary>
    IDeviceObject CreateNativeInterstitial(IDeviceAdListener listener);
}
