namespace Quillix.Services;

/// <summary>A placeholder video: a card that counts down, rewards, and closes.</summary>
internal sealed class LocalVideoAd(string adUnitId, Node? canvas = null)
    : LocalFullScreenAd(adUnitId, "VideoCard", canvas), IVideoAd
{
    private const string RewardType = "coin";
    private const double RewardAmount = 1;

    public event EventHandler? OnAdStarted;

    public event EventHandler<AdRewardEventArgs>? OnAdRewarded;

    protected override void SetUp(AdCard card)
    {
        Stage.Post(() => OnAdStarted?.Invoke(this, EventArgs.Empty));
        card.Node.Get<VideoCountdown>().Finished = () =>
        {
            // The card must close even if a listener fails.
            Journal.Guard(() => OnAdRewarded?.Invoke(this, new(RewardType, RewardAmount)));
            card.Close();
        };
    }
}
