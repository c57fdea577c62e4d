/*
 * Runs in two phases, first finding an address that answers and then fetching what is missing.
 * StartDownload hands Steps to the inherited Begin; Steps and DownloadPackages are iterators, so
 * their code advances only as their waits are stepped through. Errors are recorded on the run, and
 * Steps reads IsFailed at the end to choose the final state.
 */
namespace Framework.Asset;

/// <summary>Downloads the bundles of named packages that the bundle folder does not hold yet.</summary>
public sealed class PackageDownloader : DownloadRun<PackageDownloader, PackageDownloader.emState>
{
    /// <summary>The phases of a run, then its four endings.</summary>
    public enum emState
    {
        None,
        VerifyURL,
        DownloadAssetBundle,
        Completed,
        Failed,
        Cancel,
        Abort,
        Max,
    }

    protected override emState AbortState => emState.Abort;

    /// <returns>False while the bundles are not ready or a run is in progress.</returns>
    public bool StartDownload(IEnumerable<string>? urlGroup, IEnumerable<string>? packList) =>
        Begin(urlGroup, Steps(packList?.ToList()));

    public void CancelDownload() => Stop(emState.Cancel, abort: false);

    public void AbortDownload() => Stop(emState.Abort, abort: true);

    private IEnumerable<Wait> Steps(List<string>? packages)
    {
        yield return Wait.For(Phase(emState.VerifyURL, VerifyUrl()));
        yield return Wait.For(Phase(emState.DownloadAssetBundle, DownloadPackages(packages)));
        Done(IsFailed ? emState.Failed : emState.Completed);
    }

    private IEnumerable<Wait> DownloadPackages(List<string>? packages)
    {
        yield return UpdateCompleteValue(0, 0);
        var bundles = AssetBundleManager.Instance;
        // The first name without a package rejects the whole request before any download. If the
        // package list itself is null, the first name given is already unknown.
        var unknown = packages?.Find(package => bundles.ResourcesPackages?.Find(package) is null);
        if (packages is null || unknown is not null)
        {
            Error(AssetErrorCode.InvalidPackageName, unknown);
            yield break;
        }

        var missing = packages
            .SelectMany(package => bundles.FindAllAssetBundleFilesNameByPackage(package) ?? [])
            .Where(name => !bundles.IsExist(name))
            .ToList();
        // An empty request, or one whose bundles all exist, ends without a transfer and without an
        // error.
        if (missing.Count > 0)
        {
            yield return Wait.For(DownloadBundles(missing, bundles.ResourcesManifest, bundles.MainManifest));
        }
    }
}
