namespace Framework.Platform;

/// <summary>An AdMob native interstitial, whose two flags are drawn anew for each show.</summary>
public sealed class AdmobNativeInterstitialItem : AdmobAds
{
    private const int HighestDraw = 100;

    private NativeInterstitialAd? interstitial;

    /// <summary>Draws the flags by the tuned odds. Without a tuning record both are false.</summary>
    public static (bool Close, bool Body) DrawFlags(GameCfg? odds, Random random) => (
        odds?.NativeInt_Close_RT_Default < random.Next(HighestDraw + 1),
        random.Next(HighestDraw + 1) < odds?.NativeInt_Body_RT_Default);

    protected override void ExecuteRequest()
    {
        interstitial?.Destroy();
        interstitial = new NativeInterstitialAd(adUnitId);
        Wire(interstitial, () => this);
        interstitial.LoadAd(CreateAdRequest(this));
    }

    protected override bool ExecuteShow(bool isShow)
    {
        if (!isShow || interstitial?.IsLoaded() != true)
        {
            interstitial?.Destroy();
            return false;
        }

        var (close, body) = DrawFlags(StaticInfo.gameCfg, Dice.Source);
        interstitial.Show(close, body);

        // The device-side call has no result, but an ad that it has put on screen is used up.
        return !interstitial.IsLoaded();
    }
}
