/*
 * Lets derived ads report through the protected Raise methods, since C# allows an event to be
 * invoked only inside the class that declares it. Without handlers a raise does nothing; otherwise
 * the handlers run before it returns, on the caller's thread.
 */
namespace Quillix.Services;

/// <summary>The base of everything that raises an ad's events, with itself as their sender.</summary>
public abstract class AdEventSource : IAdEvents
{
    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdFailedEventArgs>? OnAdFailedToLoad;

    public event EventHandler? OnAdOpening;

    public event EventHandler? OnAdClosed;

    public event EventHandler? OnAdLeavingApplication;

    protected void RaiseLoaded() => OnAdLoaded?.Invoke(this, EventArgs.Empty);

    protected void RaiseFailedToLoad(AdFailedEventArgs failure) => OnAdFailedToLoad?.Invoke(this, failure);

    protected void RaiseOpening() => OnAdOpening?.Invoke(this, EventArgs.Empty);

    protected void RaiseClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);

    protected void RaiseLeavingApplication() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty);
}
