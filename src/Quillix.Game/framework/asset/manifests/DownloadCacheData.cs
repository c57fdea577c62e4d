namespace Framework.Asset;

/// <summary>The contents of "DownloadCache.json".</summary>
public sealed class DownloadCacheData
{
    public Dictionary<string, AssetBundle?> AssetBundles { get; set; } = [];

    /// <summary>A downloaded bundle and its hash in the main manifest that it came with.</summary>
    public sealed record AssetBundle(string? AssetBundleName, string? Hash);
}
