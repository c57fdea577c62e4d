namespace Quillix.Services;

/// <summary>What an ad of any network and format reports, always on the main thread.</summary>
public interface IAdEvents
{
    event EventHandler? OnAdLoaded;

    event EventHandler<AdFailedEventArgs>? OnAdFailedToLoad;

    event EventHandler? OnAdOpening;

    event EventHandler? OnAdClosed;

    /// <summary>The player has clicked the ad.</summary>
    event EventHandler? OnAdLeavingApplication;
}
