namespace Framework.Asset;

/// <summary>
/// What an update and a package download share: one task that finds a server and fetches bundles from it, passing
/// through states, reporting progress, and ending exactly once.
/// </summary>
public abstract class DownloadRun<TSelf, TState> : Component
    where TSelf : DownloadRun<TSelf, TState>
    where TState : struct, Enum
{
    private List<string> url_group_ = [];
    private URLVerifier? verifier_;
    private bool isStarted;
    private bool isEnding;

    /// <summary>Raised at every change of state or progress.</summary>
    public event Action<TSelf>? OnUpdate;

    /// <summary>Raised once when a run has completed, failed, or been cancelled or aborted.</summary>
    public event Action<TSelf>? OnDone;

    public bool IsDone { get; private set; }

    public AssetErrorCode AssetErrorCode { get; private set; }

    public bool IsFailed => AssetErrorCode != AssetErrorCode.None;

    public TState CurrentState { get; private set; }

    public float CurrentStateCompleteValue { get; private set; }

    public float CurrentStateTotalValue { get; private set; }

    /// <inheritdoc cref="HttpAsyDownload.Timeout"/>
    public TimeSpan TransferTimeout { get; set; } = TimeSpan.FromMilliseconds(HttpAsyDownload.TIMEOUT_TIME);

    /// <summary>The bundle folder of the server that answered.</summary>
    protected string CurrentUrl { get; private set; } = "";

    /// <summary>Kept after its phase, for its list of finished bundles.</summary>
    protected AssetBundleDownloader? BundleDownload { get; private set; }

    protected abstract TState AbortState { get; }

    // A handler may stop the run. Yielding this after an event ends the task there, and otherwise costs no frame.
    private static Wait UnlessStopped => Wait.For([]);

    protected bool Begin(IEnumerable<string>? urlGroup, IEnumerable<Wait> steps)
    {
        if (!AssetBundleManager.Instance.IsReady || !Node.IsActiveInScene || (isStarted && !IsDone))
        {
            return false;
        }

        Reset();
        isStarted = true;
        url_group_ = [.. urlGroup?.Select(Common.CalcAssetBundleDownloadURL) ?? []];
        Run(steps);
        return true;
    }

    /// <summary>Ends a running task early. Does nothing when there is none.</summary>
    protected void Stop(TState state, bool abort)
    {
        if (isStarted && !isEnding)
        {
            StopTasks();
            StopTransfers(abort);
            Done(state);
        }
    }

    protected virtual void StopTransfers(bool abort)
    {
        verifier_?.Abort();
        if (abort)
        {
            BundleDownload?.Abort();
        }
        else
        {
            BundleDownload?.Cancel();
        }
    }

    protected void Done(TState state)
    {
        isEnding = true;
        UpdateState(state);
        IsDone = true;
        Raise(OnDone);
    }

    /// <summary>Enters a state and does its work, unless the run has failed by then.</summary>
    protected IEnumerable<Wait> Phase(TState state, IEnumerable<Wait> work)
    {
        yield return UpdateState(state);
        if (!IsFailed)
        {
            yield return Wait.For(work);
        }
    }

    protected IEnumerable<Wait> VerifyUrl()
    {
        yield return UpdateCompleteValue(0, 1);
        using var verifier = verifier_ = new URLVerifier(url_group_);
        verifier.Start();
        yield return Wait.Until(() => verifier.IsDone);
        (CurrentUrl, verifier_) = (verifier.URL ?? "", null);
        if (CurrentUrl.Length == 0)
        {
            Log.Warn("Can't find valid Resources URL");
            Error(AssetErrorCode.InvalidURL);
        }

        yield return UpdateCompleteValue(1);
    }

    protected IEnumerable<Wait> DownloadBundles(
        List<string> names, ResourcesManifest? manifest, AssetBundleManifest? mainManifest)
    {
        var download = BundleDownload = new AssetBundleDownloader(CurrentUrl) { Timeout = TransferTimeout };
        download.Start(Common.PATH, names, manifest, mainManifest);
        for (var isOver = false; !isOver;)
        {
            yield return Wait.NextFrame;
            isOver = download.IsDone;
            yield return UpdateCompleteValue(download.CompletedSize, download.TotalSize);
        }

        if (download.IsFailed)
        {
            Error(AssetErrorCode.DownloadAssetBundleFailed);
        }
    }

    protected Wait UpdateState(TState state)
    {
        CurrentState = state;
        Raise(OnUpdate);
        return UnlessStopped;
    }

    protected Wait UpdateCompleteValue(float current, float? total = null)
    {
        CurrentStateCompleteValue = current;
        CurrentStateTotalValue = total ?? CurrentStateTotalValue;
        Raise(OnUpdate);
        return UnlessStopped;
    }

    protected void Error(AssetErrorCode ec, string? message = null)
    {
        AssetErrorCode = ec;
        Log.Error(message is null ? $"{ec}" : $"{ec} - {message}");
    }

    // The task ends with the node's activity, and the transfers must not outlive it.
    protected override void OnDeactivate()
    {
        if (!Node.IsActiveInScene)
        {
            Stop(AbortState, abort: true);
        }
    }

    protected override void OnDestroy() => Stop(AbortState, abort: true);

    protected override void OnAppQuit() => Stop(AbortState, abort: true);

    private void Reset()
    {
        (AssetErrorCode, CurrentState, IsDone, isEnding) = (AssetErrorCode.None, default, false, false);
        (CurrentStateCompleteValue, CurrentStateTotalValue) = (0, 0);
        (CurrentUrl, BundleDownload) = ("", null);
    }

    private void Raise(Action<TSelf>? handlers) => Journal.Guard(() => handlers?.Invoke((TSelf)this));
}
