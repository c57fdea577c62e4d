namespace Framework.Asset;

/// <summary>Owns the asset bundles: loads their manifests at start-up and says which bundle holds what.</summary>
public sealed partial class AssetBundleManager : Component
{
    private static AssetBundleManager? instance;

    private Action<bool, AssetErrorCode>? onInit;
    private Action<AssetErrorCode>? onError;
    private Routine? preprocess;

    public static AssetBundleManager Instance => instance ??=
        new Node(nameof(AssetBundleManager), Stage.Search("Engine") ?? Stage.Root).Add<AssetBundleManager>();

    public uint Version { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>The last error. One that comes after initialisation leaves <see cref="IsReady"/> as it is.</summary>
    public AssetErrorCode BundleAssetErrorCode { get; private set; }

    public bool IsFailed => BundleAssetErrorCode != AssetErrorCode.None;

    public AssetBundleManifest? MainManifest { get; private set; }

    public ResourcesManifest? ResourcesManifest { get; private set; }

    public ResourcesPackages? ResourcesPackages { get; private set; }

    private ResourcesManifest? ReadyManifest => IsReady ? ResourcesManifest : null;

    public void Initialize(Action<bool, AssetErrorCode>? onInit = null, Action<AssetErrorCode>? onError = null)
    {
        (this.onInit, this.onError) = (onInit, onError);
        IsReady = false;
        BundleAssetErrorCode = AssetErrorCode.None;

        // Loads that are under way go on: stopping one would stall every load queued behind it.
        preprocess?.Stop();
        preprocess = Run(Preprocess());
    }

    /// <summary>
    /// Starts over on the files that are installed now. Assets that were loaded stay usable, and later requests read
    /// the new ones. Refused while an initialisation is running.
    /// </summary>
    public bool Relaunch()
    {
        if (!IsReady && !IsFailed)
        {
            return false;
        }

        Initialize();
        return true;
    }

    public string[]? FindAllAssetBundleNameByAsset(string asset) =>
        ReadyManifest?.GetAllAssetBundleName(asset.ToLowerInvariant());

    public string? FindAssetBundleNameByScene(string sceneName) =>
        ReadyManifest?.GetAssetBundleNameBySceneLevelName(sceneName);

    /// <summary>The first bundle of each of a package's assets, each once, or null when there is none.</summary>
    public List<string>? FindAllAssetBundleFilesNameByPackage(string packageName)
    {
        var assets = ResourcesPackages?.Find(packageName)?.AssetList ?? [];
        var bundles = assets.OfType<string>().Select(asset => FindAllAssetBundleNameByAsset(asset)?[0]);
        return bundles.OfType<string>().Distinct().ToList() is { Count: > 0 } names ? names : null;
    }

    /// <summary>Whether a bundle has been downloaded. Its packaged copy does not count.</summary>
    public bool IsExist(string? assetBundleName) =>
        IsReady && !string.IsNullOrEmpty(assetBundleName) && PlainFile.Exists(Common.GetFileFullName(assetBundleName));

    public bool IsAssetExist(string asset) => FindAllAssetBundleNameByAsset(asset)?.Any(IsExist) ?? false;

    public bool IsSceneExist(string sceneName) => !string.IsNullOrEmpty(FindAssetBundleNameByScene(sceneName));

    public void Error(AssetErrorCode ec, string? message = null)
    {
        BundleAssetErrorCode = ec;
        Report(ec, message);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnDestroy()
    {
        ShutDown();
        instance = instance == this ? null : instance;
    }

    private void Report(AssetErrorCode ec, string? message)
    {
        Journal.Guard(() => onError?.Invoke(ec));
        Log.Error($"[AssetBundleError] - {ec}{(string.IsNullOrEmpty(message) ? "" : $"\n{message}")}");
    }

    private IEnumerable<Wait> Preprocess()
    {
        yield return Wait.For(InstalledSet.Refresh());

        if ((MainManifest = Common.LoadMainManifest()) is null)
        {
            Error(AssetErrorCode.LoadMainManifestFailed, "Can't load MainManifest file!");
        }
        else if ((ResourcesManifest = Common.LoadResourcesManifest()) is null)
        {
            Error(AssetErrorCode.LoadResourcesManiFestFailed, "Can't load ResourcesInfo file!");
        }
        else
        {
            ResourcesPackages = Common.LoadResourcesPackages();
            Version = ResourcesManifest.Data.Version;
            IsReady = !IsFailed;
            ReopenBundles();
            onInit?.Invoke(IsReady, BundleAssetErrorCode);
        }
    }
}
