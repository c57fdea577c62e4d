namespace Framework.Asset;

// Reading assets. Every load completes: with null and a reported error when it cannot be served.
public sealed partial class AssetBundleManager
{
    private int asyncLoads;

    /// <inheritdoc cref="LoadAsset"/>
    public T? LoadAsset<T>(
        string assetPath,
        Action<T?>? callback = null,
        bool isAsync = false,
        bool unloadAssetBundle = true,
        bool unloadAsset = false)
        where T : class => (T?)LoadAsset(
            assetPath, asset => callback?.Invoke((T?)asset), isAsync, unloadAssetBundle, unloadAsset, typeof(T));

    /// <summary>Reads an asset, then closes the temporary bundles or moves them to the cache.</summary>
    /// <returns>The asset, if the load completed before this call returned.</returns>
    public object? LoadAsset(
        string assetPath,
        Action<object?>? callback = null,
        bool isAsync = false,
        bool unloadAssetBundle = true,
        bool unloadAsset = false,
        Type? type = null)
    {
        // An asset that several bundles hold is read from the last of them.
        if (FindAllAssetBundleNameByAsset(assetPath) is not [.., var bundleName])
        {
            if (!IsReady)
            {
                // Not recorded as the error code, which would fail the initialisation that may be under way.
                Report(AssetErrorCode.NotLoadAssetBundle, assetPath);
            }

            callback?.Invoke(null);
            return null;
        }

        if (!isAsync)
        {
            return Complete();
        }

        Run(LoadStepwise());
        return null;

        IEnumerable<Wait> LoadStepwise()
        {
            asyncLoads++;
            yield return Wait.For(OpenStepwise(bundleName));
            yield return Wait.NextFrame;
            asyncLoads--;
            Complete();
        }

        object? Complete()
        {
            var asset = Read(bundleName, assetPath, type ?? typeof(object));
            if (asset is not null)
            {
                DisposeAssetBundleTemporary(unloadAssetBundle, unloadAsset);
            }

            callback?.Invoke(asset);
            return asset;
        }
    }

    /// <summary>Opens a bundle after its dependencies.</summary>
    /// <returns>The bundle, for a synchronous request that succeeded.</returns>
    public AssetBundle? LoadAssetBundle(
        string assetBundleName, bool isAsync = false, Action<AssetBundle?>? callback = null)
    {
        if (isAsync)
        {
            Run(LoadStepwise());
            return null;
        }

        var bundle = OpenWithDependencies(assetBundleName);
        callback?.Invoke(bundle);
        return bundle;

        IEnumerable<Wait> LoadStepwise()
        {
            asyncLoads++;
            yield return Wait.For(OpenStepwise(assetBundleName));
            asyncLoads--;
            LoadAssetBundle(assetBundleName, isAsync: false, callback);
        }
    }

    private object? Read(string bundleName, string assetPath, Type type)
    {
        if (OpenWithDependencies(bundleName) is not { } bundle)
        {
            return null;
        }

        try
        {
            if (bundle.Load(assetPath) is { } asset && type.IsInstanceOfType(asset))
            {
                return asset;
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or LayoutException)
        {
            Log.Error(LogText.Escape(exception.Message));
        }

        Error(AssetErrorCode.NotFindAsset, assetPath);
        return null;
    }

    private AssetBundle? OpenWithDependencies(string name)
    {
        if (MainManifest is null)
        {
            Report(AssetErrorCode.NotLoadAssetBundle, name);
            return null;
        }

        if (WithDependencies(name).FirstOrDefault(needed => !TryOpen(needed)) is { } unopened)
        {
            Error(AssetErrorCode.NotLoadAssetBundle, unopened);
            return null;
        }

        return FindOpen(name);
    }

    private IEnumerable<Wait> OpenStepwise(string name)
    {
        // Opening reads only a bundle's table of contents, so one frame serves for all that are needed.
        if (WithDependencies(name).Any(needed => FindOpen(needed) is null))
        {
            yield return Wait.NextFrame;
        }

        foreach (var needed in WithDependencies(name).Where(needed => FindOpen(needed) is null))
        {
            TryOpen(needed);
        }
    }

    private IEnumerable<string> WithDependencies(string name) => MainManifest?.DependenciesOf(name).Append(name) ?? [];
}
