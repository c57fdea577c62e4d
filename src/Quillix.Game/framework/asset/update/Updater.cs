using System.IO.Compression;

namespace Framework.Asset;

/// <summary>
/// Brings the bundles up to date from an update server: stages its main files, downloads the bundles that are new or
/// changed, installs the main files, and only then deletes the bundles that are gone and relaunches the bundle layer.
/// </summary>
public sealed partial class Updater : DownloadRun<Updater, Updater.emState>
{
    private FileDownload? file_download_;

    /// <summary>The phases of a run, then its four endings.</summary>
    public enum emState
    {
        None,
        Initialize,
        VerifyURL,
        DownloadMainConfig,
        UpdateAssetBundle,
        CopyCacheFile,
        Dispose,
        Completed,
        Failed,
        Cancel,
        Abort,
        Max,
    }

    protected override emState AbortState => emState.Abort;

    private static IReadOnlyList<string> MainFiles => Common.MAIN_CONFIG_NAME_ARRAY;

    /// <param name="urlGroup">Base addresses, of which the first that answers is used.</param>
    /// <returns>False while the bundles are not ready or a run is in progress.</returns>
    public bool StartUpdate(IEnumerable<string>? urlGroup) => Begin(urlGroup, Steps());

    public void CancelUpdate() => Stop(emState.Cancel, abort: false);

    public void AbortUpdate() => Stop(emState.Abort, abort: true);

    protected override void StopTransfers(bool abort)
    {
        base.StopTransfers(abort);
        if (abort)
        {
            file_download_?.Abort();
        }
        else
        {
            file_download_?.Cancel();
        }

        SaveDownloadCacheData();
    }

    private static AssetBundleManifest? LoadStagedMainManifest() =>
        Common.LoadMainManifestByPath(Common.GetCacheFileFullName(Common.MAIN_MANIFEST_FILE_NAME));

    private IEnumerable<Wait> Steps()
    {
        List<string> obsolete = [];
        yield return Wait.For(Phase(emState.Initialize, Initialize()));
        yield return Wait.For(Phase(emState.VerifyURL, VerifyUrl()));
        yield return Wait.For(Phase(emState.DownloadMainConfig, DownloadMainConfig()));
        yield return Wait.For(Phase(emState.UpdateAssetBundle, UpdateAssetBundle(obsolete)));
        yield return Wait.For(Phase(emState.CopyCacheFile, CopyCacheFile()));
        yield return UpdateState(emState.Dispose);
        yield return Wait.For(CleanUp(obsolete));
        Done(IsFailed ? emState.Failed : emState.Completed);
    }

    private IEnumerable<Wait> Initialize()
    {
        yield return UpdateCompleteValue(0, 1);
        FileHelper.Try(() => Directory.CreateDirectory(Common.CACHE_PATH));
        yield return UpdateCompleteValue(1);
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> DownloadMainConfig()
    {
        foreach (var (index, name) in MainFiles.Index())
        {
            var download = file_download_ = new FileDownload(CurrentUrl, Common.CACHE_PATH, name)
            {
                Timeout = TransferTimeout,
                MaxSize = Common.MAIN_CONFIG_MAX_SIZE,
            };
            download.Start();
            yield return Wait.Until(() => download.IsDone);
            if (download.IsFailed || !UnpacksWithinCap(Common.GetCacheFileFullName(name)))
            {
                Error(AssetErrorCode.DownloadMainConfigFileFailed, $"{name} download failed!");
                yield break;
            }

            yield return UpdateCompleteValue(index + 1, MainFiles.Count);
        }

        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Whether a downloaded main file stays within the cap once unpacked. The main manifest is a packed bundle whose
    /// sizes are the server's word, so its bytes are counted as they come out; the other two are plain text, which
    /// the download has already kept within the cap. A file that cannot be unpacked is left for loading to judge.
    /// </summary>
    private static bool UnpacksWithinCap(string file)
    {
        if (Path.GetFileName(file) != Common.MAIN_MANIFEST_FILE_NAME)
        {
            return true;
        }

        try
        {
            using var archive = ZipFile.OpenRead(file);
            var (unpacked, buffer) = (0L, new byte[DownloadContent.BUFFER_SIZE]);
            foreach (var entry in archive.Entries.TakeWhile(_ => unpacked <= Common.MAIN_CONFIG_MAX_SIZE))
            {
                using var stream = entry.Open();
                while (unpacked <= Common.MAIN_CONFIG_MAX_SIZE && stream.Read(buffer) is > 0 and var count)
                {
                    unpacked += count;
                }
            }

            return unpacked <= Common.MAIN_CONFIG_MAX_SIZE;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            return true;
        }
    }

    private IEnumerable<Wait> UpdateAssetBundle(List<string> obsolete)
    {
        yield return UpdateCompleteValue(0, 0);
        if (LoadStagedSet() is var (manifest, resources))
        {
            var current = AssetBundleManager.Instance;
            List<string> wanted = [];
            CompareAssetBundleDifference(
                wanted, obsolete, current.MainManifest, manifest, current.ResourcesManifest, resources);
            yield return Wait.For(DownloadBundles(wanted, resources, manifest));
            if (!IsFailed)
            {
                RefuseWhatDoesNotOpen(manifest, resources);
            }
        }
    }

    /// <summary>
    /// Fails the run when a bundle of the new set, or one that it depends on, does not open where it would be loaded
    /// from: a set that cannot be opened must not be installed, whatever its hashes say. A download that is no bundle
    /// is removed.
    /// </summary>
    private void RefuseWhatDoesNotOpen(AssetBundleManifest manifest, ResourcesManifest resources)
    {
        var native = resources.Bundles.Where(bundle => bundle.IsNative).Select(bundle => bundle.AssetBundleName);
        var names = native.OfType<string>().SelectMany(name => manifest.DependenciesOf(name).Prepend(name));
        foreach (var name in names.Distinct())
        {
            var file = InstalledSet.FileOf(name, manifest.HashOf(name));
            using var bundle = AssetBundle.Open(file);
            if (bundle is null)
            {
                Error(AssetErrorCode.DownloadAssetBundleFailed, $"\"{LogText.Escape(name)}\" is no bundle that opens!");
                if (file == Common.GetFileFullName(name))
                {
                    FileHelper.Try(() => PlainFile.Remove(file));
                }

                return;
            }
        }
    }

    /// <summary>The server's manifests, or null with an error recorded when they are not fit to install.</summary>
    private (AssetBundleManifest, ResourcesManifest)? LoadStagedSet()
    {
        var packagesFile = Common.GetCacheFileFullName(Common.RESOURCES_PACKAGE_FILE_NAME);
        var resourcesFile = Common.GetCacheFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME);
        if (Common.LoadResourcesManifestByPath(resourcesFile) is not { } resources)
        {
            Error(AssetErrorCode.LoadNewResourcesManiFestFailed, "Can't load new verion ResourcesManifest!");
        }
        else if (LoadStagedMainManifest() is not { } manifest)
        {
            Error(AssetErrorCode.LoadNewMainManifestFailed, "Can't find new version MainManifest!");
        }
        else if (Common.LoadResourcesPackagesByPath(packagesFile) is null)
        {
            Error(AssetErrorCode.LoadResourcesPackagesFailed, "Can't load new version ResourcesPackage!");
        }
        else if (NamesIn(manifest, resources).FirstOrDefault(name => !BundleName.IsSafe(name)) is { } name)
        {
            Error(AssetErrorCode.DownloadAssetBundleFailed, $"\"{LogText.Escape(name)}\" is not a safe bundle name!");
        }
        else
        {
            return (manifest, resources);
        }

        return null;

        static IEnumerable<string> NamesIn(AssetBundleManifest manifest, ResourcesManifest resources) =>
        [
            .. manifest.Names,
            .. manifest.Names.SelectMany(manifest.DependenciesOf),
            .. resources.Bundles.Select(bundle => bundle.AssetBundleName),
        ];
    }

    private IEnumerable<Wait> CopyCacheFile()
    {
        InstalledSet.TryBeginReplacing();
        foreach (var (index, name) in MainFiles.Index().TakeWhile(_ => !IsFailed))
        {
            yield return UpdateCompleteValue(index, MainFiles.Count);
            yield return Wait.For(Common.StartCopyFile(
                Common.GetCacheFileFullName(name),
                Common.GetFileFullName(name),
                () => Error(AssetErrorCode.DownloadMainConfigFileFailed, $"{name} copy failed!")));
        }
    }

    private IEnumerable<Wait> CleanUp(List<string> obsolete)
    {
        yield return UpdateCompleteValue(0, 1);
        if (IsFailed)
        {
            SaveDownloadCacheData();
        }
        else
        {
            obsolete.ForEach(name => FileHelper.Try(() => FileHelper.DeleteFiles(Common.PATH, name)));
            FileHelper.Try(() => Directory.Delete(Common.CACHE_PATH, recursive: true));
            AssetBundleManager.Instance.Relaunch();
        }

        yield return UpdateCompleteValue(1);

        // Whoever hears of the end may load assets at once.
        yield return Wait.Until(() => AssetBundleManager.Instance is { IsReady: true } or { IsFailed: true });
    }

    private void SaveDownloadCacheData()
    {
        if (BundleDownload is not { } download || LoadStagedMainManifest() is not { } manifest)
        {
            return;
        }

        var cache = new DownloadCache();
        cache.Load(Common.DOWNLOADCACHE_FILE_PATH);
        foreach (var name in download.CompleteDownloads.Where(name => !cache.IsExist(name)))
        {
            Log.Info($"{cache.Data.AssetBundles.Count} - Cache Add:{LogText.Escape(name)}");
            cache.Data.AssetBundles[name] = new(name, manifest.HashOf(name));
        }

        if (cache.HasData())
        {
            cache.Save(Common.DOWNLOADCACHE_FILE_PATH);
        }
    }
}
