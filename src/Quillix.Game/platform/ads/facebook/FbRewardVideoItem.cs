namespace Framework.Platform;

/// <summary>An Audience Network rewarded video. Its end rewards; only the network's close event closes it.</summary>
public sealed class FbRewardVideoItem : FacebookAds
{
    private IVideoAd? rewardedVideoAd;

    protected override void ExecuteRequest()
    {
        rewardedVideoAd?.Dispose();
        rewardedVideoAd = WireAndLoad(Outside.AudienceNetwork.CreateRewardedVideo(adUnitId, registCanvas));
        rewardedVideoAd.OnAdRewarded += (_, _) => OnAdReward("coin", 1);
    }

    protected override bool ExecuteShow(bool isShow) => rewardedVideoAd.ShowOrDispose(isShow);

    protected override void OnAdError(string error)
    {
        if (!isShowing)
        {
            OnAdFailLoad(error);
        }
    }
}
