/*
 * Moves the ad unit between loading, ready, showing and closed as its network reports, using the
 * flags and callbacks that Request and Show set. Each load result, click, reward and close ends by
 * telling OnChangeCallBack. A "no fill" answer starts a clock that calls Renew, while a successful
 * load, another kind of failure or Retire stops it.
 */
namespace Framework.Platform;

// What the unit does when its network reports.
public abstract partial class AdItem
{
    private const int NoFillRetrySeconds = 35;
    private const int NoFillRetries = 2;

    private TimerClock? noFillRequestClock;

    /// <summary>
    /// StopNoFillClock removes the clock by this name, so id must not change while one is running.
    /// </summary>
    private string NoFillClockName => $"AutoNoFillRequest_{id}";

    public virtual void OnAdLoaded()
    {
        Log.Info($"AdItem OnAdLoaded:{id}", $"{MediationAdapterClassName()}");
        Report("AD_LoadSuccess").Add("duration", $"{Clock.Time - loadStartTime}").Send();
        (hasReady, IsRequesting, loadedLastTime) = (true, false, Clock.Time);
        LastLoadError = null;
        StopNoFillClock();
        if (autoShow)
        {
            // Show needs hasReady, which is set above. It gets no callbacks here, so an automatic
            // show reports neither reward nor close to a caller.
            Show();
        }

        onLoadSucCallBack?.Invoke(id);
        OnChangeCallBack?.Invoke(id);
    }

    public void OnAdFailLoad(string error)
    {
        LastLoadError = error;
        Report("AD_LoadFail").Add("reason", error).Send();
        var message = error.ToLowerInvariant();
        // "No fill" is tested first, so "Network error: No fill" counts as NoFill and can be
        // retried.
        var reason = message.Contains("no fill") ? AdFailType.NoFill
            : message.Contains("network") ? AdFailType.NetWork
            : AdFailType.Other;
        // IsRequesting is cleared only by the Reset below, so a Request made inside this callback
        // is turned away.
        onLoadFailCallBack?.Invoke(id, reason, message);
        Reset();
        if (autoRequest && reason == AdFailType.NoFill)
        {
            StartNoFillClock();
        }
        else
        {
            StopNoFillClock();
        }

        OnChangeCallBack?.Invoke(id);
    }

    public void OnAdOpened() => Log.Info($"AdItem OnAdOpened:{id}");

    public void OnAdClick()
    {
        Report("AD_Click").Send();
        OnChangeCallBack?.Invoke(id);
    }

    public void OnAdReward(string type, double amount)
    {
        onRewardCallBack?.Invoke(id, type, amount);
        OnChangeCallBack?.Invoke(id);
    }

    public void OnAdClosed()
    {
        // One show closes once, however often the close is reported.
        var onClose = onCloseCallBack;
        (onRewardCallBack, onCloseCallBack) = (null, null);
        isShowing = AdsManager.IsShowing = false;
        Reset();
        if (autoRequest)
        {
            Request();
        }

        // Runs after the fields were emptied, so a Show made inside it can set new callbacks that
        // last.
        onClose?.Invoke(id);
        OnChangeCallBack?.Invoke(id);
    }

    /// <summary>Keeps a unit that has left the registry from loading again. An ad on screen plays on.</summary>
    internal void Retire()
    {
        autoRequest = false;
        StopNoFillClock();
    }

    private void StartNoFillClock()
    {
        // A clock once started is kept until StopNoFillClock, so repeated "no fill" answers do not
        // restart the count.
        if (noFillRequestClock is null)
        {
            noFillRequestClock = TimerManager.Add(NoFillClockName, NoFillRetrySeconds, repeatCount: NoFillRetries);
            noFillRequestClock.OnCompleteOnce += Renew;
        }
    }

    private void StopNoFillClock()
    {
        if (noFillRequestClock is not null)
        {
            noFillRequestClock.OnCompleteOnce -= Renew;
            TimerManager.Remove(NoFillClockName);
            noFillRequestClock = null;
        }
    }
}
