namespace Framework.Asset;

/// <summary>
/// Fetches a list of bundles, a few at a time. One that fails does not stop the others. Its lock is always taken
/// before a worker's, never after.
/// </summary>
public sealed class AssetBundleDownloader(
    string url, int concurrenceDownloadNumber = AssetBundleDownloader.CONCURRENCE_DOWNLOAD_NUMBER)
{
    public const int CONCURRENCE_DOWNLOAD_NUMBER = 2;

    /// <summary>
    /// In bytes, packed or unpacked. A bundle that the manifest makes larger is not fetched: a transfer is bounded by
    /// its size at the least rate, and the manifest comes from the server.
    /// </summary>
    public const long MAX_ASSETBUNDLE_SIZE = AssetBundle.MaxSize;

    private readonly Lock lock_obj_ = new();
    private readonly Dictionary<HttpAsyDownload, string> downloads_ = [];
    private readonly Queue<(string Name, BundleFile File)> waiting = new();
    private readonly List<string> incomplete = [];
    private readonly List<string> complete = [];
    private readonly List<string> failed = [];
    private volatile bool isDone;
    private long completedSize;

    public string URL => url;

    public string Root { get; private set; } = "";

    public bool IsDone => isDone;

    public AssetErrorCode AssetErrorCode { get; private set; }

    public bool IsFailed => AssetErrorCode != AssetErrorCode.None;

    public long CompletedSize => Interlocked.Read(ref completedSize);

    public long TotalSize { get; private set; }

    /// <inheritdoc cref="HttpAsyDownload.Timeout"/>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMilliseconds(HttpAsyDownload.TIMEOUT_TIME);

    public IReadOnlyList<string> ImcompleteDownloads => Snapshot(incomplete);

    public IReadOnlyList<string> CompleteDownloads => Snapshot(complete);

    public IReadOnlyList<string> FailedDownloads => Snapshot(failed);

    public bool Start(
        string root, string assetBundleName, ResourcesManifest? manifest, AssetBundleManifest? mainManifest = null) =>
        Start(root, [assetBundleName], manifest, mainManifest);

    /// <param name="root">The local folder.</param>
    /// <param name="assetBundles">The bundles' names.</param>
    /// <param name="manifest">Gives each bundle's size and form.</param>
    /// <param name="mainManifest">Gives the hashes; without it only the sizes are checked.</param>
    /// <returns>False, with nothing touched, when there is no manifest or a name is unsafe.</returns>
    public bool Start(
        string root,
        IReadOnlyList<string> assetBundles,
        ResourcesManifest? manifest,
        AssetBundleManifest? mainManifest = null)
    {
        lock (lock_obj_)
        {
            Abort();
            if (manifest is null || !assetBundles.All(BundleName.IsSafe))
            {
                AssetErrorCode = AssetErrorCode.ParameterError;
                return false;
            }

            (Root, AssetErrorCode, completedSize) = (root, AssetErrorCode.None, 0);
            complete.Clear();
            failed.Clear();
            foreach (var name in assetBundles.Distinct())
            {
                incomplete.Add(name);
                if (manifest.Find(name) is not { } record)
                {
                    Log.Warn("AssetBundleDownloader.Download - AssetBundleName is invalid.");
                    Settle(name, succeeded: false);
                }
                else if (Math.Max(record.Size, record.CompressSize) > MAX_ASSETBUNDLE_SIZE)
                {
                    Log.Warn($"AssetBundleDownloader.Download - \"{LogText.Escape(name)}\" is too large to fetch.");
                    Settle(name, succeeded: false);
                }
                else
                {
                    waiting.Enqueue((name, new BundleFile(root, name, record, mainManifest)));
                }
            }

            TotalSize = waiting.Aggregate(0L, (sum, bundle) => sum + bundle.File.RemoteSize);
            StartTransfers();
            return true;
        }
    }

    public void Cancel() => Stop(worker => worker.Cancel());

    public void Abort() => Stop(worker => worker.Abort());

    private void Stop(Action<HttpAsyDownload> stop)
    {
        lock (lock_obj_)
        {
            // Forget the workers first, so that their failures start nothing further.
            var workers = downloads_.Keys.ToList();
            downloads_.Clear();
            waiting.Clear();
            workers.ForEach(stop);
            incomplete.ToList().ForEach(name => Settle(name, succeeded: false));
            isDone = true;
        }
    }

    private void StartTransfers()
    {
        while (downloads_.Count < concurrenceDownloadNumber && waiting.TryDequeue(out var next))
        {
            var (name, file) = next;
            var worker = new HttpAsyDownload(URL)
            {
                Timeout = Timeout,
                MaxLength = file.RemoteSize,
                Accept = file.Accepts,
            };
            downloads_[worker] = name;
            worker.Start(Root, file.RemoteName, (_, size) => OnNotify(worker, file, size), _ => OnEnd(worker, null));
        }

        isDone = incomplete.Count == 0;
    }

    private void OnNotify(HttpAsyDownload worker, BundleFile file, long size)
    {
        Interlocked.Add(ref completedSize, size);
        if (size == 0)
        {
            OnEnd(worker, file);
        }
    }

    private void OnEnd(HttpAsyDownload worker, BundleFile? received)
    {
        lock (lock_obj_)
        {
            if (downloads_.Remove(worker, out var name))
            {
                Settle(name, received?.Install() ?? false);
                StartTransfers();
            }
        }
    }

    private void Settle(string name, bool succeeded)
    {
        incomplete.Remove(name);
        (succeeded ? complete : failed).Add(name);
        AssetErrorCode = failed.Count > 0 ? AssetErrorCode.DownloadFailed : AssetErrorCode.None;
    }

    private string[] Snapshot(List<string> names)
    {
        lock (lock_obj_)
        {
            return [.. names];
        }
    }
}
