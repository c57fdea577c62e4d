namespace Framework.Platform;

/// <summary>
/// An AdMob rewarded video. All these units share the network's one video object, whose ad and events belong to the
/// unit that asked last.
/// </summary>
public sealed class AdmobRewardVideoItem : AdmobAds
{
    private static readonly IVideoAd rewardBasedVideo = TakeSharedVideo();
    private static AdmobRewardVideoItem? currentItem;

    /// <summary>The unit whose load waits for the end of the video that is playing.</summary>
    private static AdmobRewardVideoItem? waitingItem;

    private static bool isPlaying;

    protected override void ExecuteRequest()
    {
        // Loading now would hand the playing video's reward and close to this unit.
        if (isPlaying)
        {
            TakePlaceOf(ref waitingItem);
            return;
        }

        TakePlaceOf(ref currentItem);
        rewardBasedVideo.AdUnitId = adUnitId;
        rewardBasedVideo.Load(CreateAdRequest(this));
    }

    protected override bool ExecuteShow(bool isShow)
    {
        if (!isShow)
        {
            return false;
        }

        if (!rewardBasedVideo.IsLoaded)
        {
            Log.Info("Reward based video ad is not ready yet");
            return false;
        }

        return isPlaying = rewardBasedVideo.Show();
    }

    protected override string? MediationAdapterClassName() => rewardBasedVideo.MediationAdapterClassName;

    private static IVideoAd TakeSharedVideo()
    {
        // The order matters: the video is over before its unit hears so, and only then does the object change hands.
        var video = Outside.Admob.RewardedVideo;
        video.OnAdClosed += (_, _) => isPlaying = false;
        Wire(video, () => currentItem);
        video.OnAdClosed += (_, _) => LoadForWaitingItem();
        video.OnAdStarted += (_, _) => currentItem?.OnAdRewardStart();
        video.OnAdRewarded += (_, reward) => currentItem?.OnAdRewardComplete(reward);
        return video;
    }

    private static void LoadForWaitingItem()
    {
        (var item, waitingItem) = (waitingItem, null);
        item?.ExecuteRequest();
    }

    private void TakePlaceOf(ref AdmobRewardVideoItem? holder)
    {
        if (holder != this)
        {
            holder?.Reset();
            holder = this;
        }
    }
}
