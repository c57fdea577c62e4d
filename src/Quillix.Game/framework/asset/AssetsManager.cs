namespace Framework.Asset;

/// <summary>
/// The door to every asset, by its address ("Assets/Sound/button.mp3") or layout path ("Main/Cell"). What is loaded
/// stays cached, asynchronous loads run one at a time in request order, and a failed load completes with null.
/// </summary>
public static class AssetsManager
{
    public const string RESOURCES_LOCAL_DIRECTORY = "Assets/Resources/";

    private static readonly Dictionary<string, AssetItem> assetMap = [];
    private static readonly Queue<AssetItem> waitList = new();
    private static AssetItem? currentItem;

    static AssetsManager() => AssetBundleManager.AssetsUnloaded += Forget;

    /// <summary>Where assets come from.</summary>
    public enum AssetsLoadType
    {
        AssetBundle,

        /// <summary>The configuration texts that shipped with the game.</summary>
        Original,

        /// <summary>The source files. They only exist as bundles at run time, so every such load fails.</summary>
        EditorAsset,

        /// <summary>Becomes <see cref="AssetBundle"/> at initialisation.</summary>
        Auto,
    }

    public static AssetsLoadType LoadType { get; set; }

    private static bool isRunning => currentItem is not null;

    /// <param name="onInit">Called on a later frame, unless the manifests cannot be loaded.</param>
    /// <param name="onError">Called for every error of the bundle layer, now and later.</param>
    /// <param name="loadType">Where assets come from.</param>
    public static void Initialize(
        Action<bool, AssetErrorCode>? onInit = null,
        Action<AssetErrorCode>? onError = null,
        AssetsLoadType loadType = AssetsLoadType.Auto)
    {
        LoadType = loadType == AssetsLoadType.Auto ? AssetsLoadType.AssetBundle : loadType;
        AssetBundleManager.Instance.Initialize(onInit, onError);
    }

    /// <returns>The asset, if the load completed before this call returned.</returns>
    public static T? Load<T>(string asset, Action<T?>? callback = null, bool isAsync = false)
        where T : class
    {
        T? result = null;
        Load(asset, Receive, isAsync, typeof(T));
        return result;

        void Receive(object? content)
        {
            result = content as T;
            if (content is not null && result is null)
            {
                Log.Error($"AssetsManager Load Error,Type not Correct:{AddressOf(asset)}");
            }

            callback?.Invoke(result);
        }
    }

    /// <returns>The asset for a synchronous request, and null for an asynchronous one.</returns>
    public static object? Load(string asset, Action<object?>? callback = null, bool isAsync = false, Type? type = null)
    {
        var address = AddressOf(asset);
        if (!assetMap.TryGetValue(address, out var item))
        {
            assetMap[address] = item = new AssetItem(address, isAsync, type);
        }

        item.isAsync = isAsync;
        item.AddCallBack(callback);
        if (!isAsync)
        {
            Dispatch(item, isAsync: false);
            return item.content;
        }

        if (!waitList.Contains(item))
        {
            waitList.Enqueue(item);
        }

        LoadQueueNext();
        return null;
    }

    /// <summary>Loads several assets, reporting the share that has completed. A failed one counts as well.</summary>
    public static void LoadGroup(
        IEnumerable<string> assets, Action? onComplete = null, Action<float>? onProgress = null, bool isAsync = false)
    {
        var paths = assets.Distinct().ToList();
        var done = 0;
        paths.ForEach(path => Load(path, Count, isAsync));

        void Count(object? content)
        {
            done++;
            onProgress?.Invoke((float)done / paths.Count);
            if (done == paths.Count)
            {
                onComplete?.Invoke();
            }
        }
    }

    public static T? LoadResources<T>(string asset, Action<T?>? callBack = null, bool isAsync = false)
        where T : class => LoadResources(asset, content => callBack?.Invoke(content as T), isAsync, typeof(T)) as T;

    /// <summary>Loads from what shipped with the game, past the cache and past any update.</summary>
    public static object? LoadResources(
        string asset, Action<object?>? callBack = null, bool isAsync = false, Type? type = null)
    {
        var path = FileHelper.GetPathWithoutExtension(asset);
        var name = FileHelper.AbsoluteToRelativePath(RESOURCES_LOCAL_DIRECTORY, path);
        if (isAsync)
        {
            AssetBundleManager.Instance.Run(LoadResourcesAsync(name, callBack, type));
            return null;
        }

        var content = ReadResource(name, type);
        callBack?.Invoke(content);
        return content;
    }

    public static IEnumerable<Wait> LoadResourcesAsync(string asset, Action<object?>? callBack, Type? type = null)
    {
        yield return Wait.NextFrame;
        callBack?.Invoke(ReadResource(asset, type));
    }

    /// <summary>The record of an asset, or null when it was never requested.</summary>
    public static AssetItem? GetAsset(string asset) => assetMap.GetValueOrDefault(AddressOf(asset));

    private static string AddressOf(string asset) => Path.HasExtension(asset) ? asset : Layout.AddressOf(asset);

    private static object? ReadResource(string name, Type? type) =>
        Resources.Load(Resources.AddressOfText(name)) is { } content && type?.IsInstanceOfType(content) != false
            ? content
            : null;

    private static void LoadQueueNext()
    {
        if (!isRunning && waitList.TryDequeue(out currentItem))
        {
            Dispatch(currentItem, currentItem.isAsync, ContinueQueue);
        }

        static void ContinueQueue()
        {
            currentItem = null;
            LoadQueueNext();
        }
    }

    // An address holds one asset, so no type is passed down: a first request with the wrong one does no lasting harm.
    private static void Dispatch(AssetItem item, bool isAsync, Action? continueQueue = null)
    {
        switch (item.content, LoadType)
        {
            case (null, AssetsLoadType.AssetBundle):
                AssetBundleManager.Instance.LoadAsset(item.asset, Complete, isAsync);
                break;
            case (null, AssetsLoadType.Original):
                LoadResources(item.asset, Complete, isAsync);
                break;
            default:
                Complete(item.content);
                break;
        }

        void Complete(object? content)
        {
            item.content ??= content;
            if (item.content is null)
            {
                Log.Error($"AssetsManager Load Error:{item.asset}");
            }

            continueQueue?.Invoke();
            item.PostCallBack();
        }
    }

    private static void Forget(IEnumerable<string> addresses)
    {
        foreach (var item in assetMap.Values.IntersectBy(addresses, item => item.asset.ToLowerInvariant()))
        {
            item.content = null;
        }
    }
}
