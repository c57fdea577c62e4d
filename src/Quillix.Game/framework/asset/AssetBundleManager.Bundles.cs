namespace Framework.Asset;

// The open bundles. Closing one with `unloadAsset` also lets go of its assets, so that later requests read them anew.
public sealed partial class AssetBundleManager
{
    private readonly Dictionary<string, AssetBundle> assetbundle_permanent_ = [];
    private readonly Dictionary<string, AssetBundle> assetbundle_cache_ = [];
    private readonly Dictionary<string, AssetBundle> assetbundle_temporary_ = [];

    /// <summary>Raised with the lower-case addresses of the assets that should no longer be served.</summary>
    internal static event Action<IEnumerable<string>>? AssetsUnloaded;

    private Dictionary<string, AssetBundle>[] Maps =>
        [assetbundle_permanent_, assetbundle_cache_, assetbundle_temporary_];

    /// <summary>A bundle that is open at the moment, or null.</summary>
    public AssetBundle? FindOpen(string assetBundleName) => MapHolding(assetBundleName)?[assetBundleName];

    public void UnloadAssetBundle(string assetBundleName, bool unloadAsset)
    {
        if (MapHolding(assetBundleName) is { } map && map.Remove(assetBundleName, out var bundle))
        {
            Close(bundle, unloadAsset);
        }
    }

    /// <summary>Does nothing while an asynchronous load may be using them: its completion closes them.</summary>
    public void UnloadAssetBundleTemporary(bool unloadAsset)
    {
        if (asyncLoads == 0)
        {
            CloseAll(assetbundle_temporary_, unloadAsset);
        }
    }

    public void UnloadAssetBundleCache(bool unloadAsset) => CloseAll(assetbundle_cache_, unloadAsset);

    public void UnloadAssetBundlePermanent(bool unloadAsset) => CloseAll(assetbundle_permanent_, unloadAsset);

    public void UnloadAllAssetBundle(bool unloadAsset)
    {
        UnloadAssetBundleCache(unloadAsset);
        UnloadAssetBundlePermanent(unloadAsset);
    }

    public void ShutDown() => UnloadAllAssetBundle(unloadAsset: true);

    public void SaveAssetBundleToCache()
    {
        foreach (var (name, bundle) in assetbundle_temporary_)
        {
            assetbundle_cache_[name] = bundle;
        }

        assetbundle_temporary_.Clear();
    }

    public void DisposeAssetBundleTemporary(bool unloadAssetBundle, bool unloadAsset)
    {
        if (unloadAssetBundle)
        {
            UnloadAssetBundleTemporary(unloadAsset);
        }
        else
        {
            SaveAssetBundleToCache();
        }
    }

    private static void CloseAll(Dictionary<string, AssetBundle> map, bool unloadAsset)
    {
        foreach (var bundle in map.Values)
        {
            Close(bundle, unloadAsset);
        }

        map.Clear();
    }

    private static void Close(AssetBundle bundle, bool unloadAsset)
    {
        if (unloadAsset)
        {
            AssetsUnloaded?.Invoke(bundle.Addresses);
        }

        bundle.Dispose();
    }

    private Dictionary<string, AssetBundle>? MapHolding(string name) => Array.Find(Maps, map => map.ContainsKey(name));

    private bool TryOpen(string name)
    {
        if (FindOpen(name) is not null)
        {
            return true;
        }

        if (AssetBundle.Open(InstalledSet.FileOf(name, MainManifest?.HashOf(name))) is not { } bundle)
        {
            return false;
        }

        (ResourcesManifest?.IsPermanent(name) == true ? assetbundle_permanent_ : assetbundle_temporary_)[name] = bundle;
        return true;
    }

    // A loaded layout looks for its sprites when it is first copied, so old bundles give way to new in one step.
    private void ReopenBundles()
    {
        var names = assetbundle_permanent_.Keys.Intersect(MainManifest!.Names).SelectMany(WithDependencies).ToList();
        Array.ForEach(Maps, map => CloseAll(map, unloadAsset: true));
        names.ForEach(name => TryOpen(name));
    }
}
