namespace Quillix.Services;

/// <summary>A rewarded video. Its reward, if it is earned, comes before its close.</summary>
public interface IVideoAd : IAd
{
    event EventHandler? OnAdStarted;

    event EventHandler<AdRewardEventArgs>? OnAdRewarded;

    /// <summary>The ad unit that the next load is for.</summary>
    string AdUnitId { get; set; }
}
