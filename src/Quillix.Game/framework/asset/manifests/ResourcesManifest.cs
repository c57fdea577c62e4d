/*
 * Load and Read parse JSON into one data object, and RebuildIf then derives the asset and scene
 * tables from it. Queries by bundle name or scene level name search the data itself, while queries
 * by asset or scene path use the tables. The tables follow only a successful read, so a change
 * made through Data does not reach them.
 */
namespace Framework.Asset;

/// <summary>Says which bundles hold an asset or a scene. A name that is not listed gives null, false or 0.</summary>
public sealed class ResourcesManifest
{
    private ResourcesManifestData data = new();

    public ResourcesManifestData Data => data;

    /// <summary>The bundles of each asset, in the manifest's order.</summary>
    public Dictionary<string, List<string>> AssetTable { get; } = [];

    /// <summary>The first bundle of each scene path.</summary>
    public Dictionary<string, string> SceneTable { get; } = [];

    /// <summary>
    /// Skips null records and treats a null dictionary as empty, since the JSON may hold either.
    /// </summary>
    public IEnumerable<ResourcesManifestData.AssetBundle> Bundles =>
        data.AssetBundles?.Values.OfType<ResourcesManifestData.AssetBundle>() ?? [];

    public bool Load(string fileName) =>
        RebuildIf(JsonFileReader.ReadFromFile(ref data, fileName, ManifestJson.Default.ResourcesManifestData));

    public bool Read(string? content) =>
        RebuildIf(JsonFileReader.ReadFromString(ref data, content, ManifestJson.Default.ResourcesManifestData));

    public bool Save(string fileName) =>
        JsonFileWriter.WriteToFile(data, fileName, ManifestJson.Default.ResourcesManifestData);

    public string[]? GetAllAssetBundleName(string asset) => AssetTable.GetValueOrDefault(asset)?.ToArray();

    public ResourcesManifestData.AssetBundle? Find(string assetBundleName) =>
        data.AssetBundles?.GetValueOrDefault(assetBundleName);

    public bool IsPermanent(string assetBundleName) => Find(assetBundleName)?.IsPermanent ?? false;

    public long GetAssetBundleSize(string assetBundleName) => Find(assetBundleName)?.Size ?? 0;

    public long GetAssetBundleCompressSize(string assetBundleName) => Find(assetBundleName)?.CompressSize ?? 0;

    public ResourcesManifestData.Scene? FindScene(string sceneName) => data.Scenes?.GetValueOrDefault(sceneName);

    public string? GetAssetBundleNameByScene(string scenePath) => SceneTable.GetValueOrDefault(scenePath);

    /// <summary>
    /// Goes from level name to scene path in the data, then from path to bundle in SceneTable; a
    /// miss at either step gives null.
    /// </summary>
    public string? GetAssetBundleNameBySceneLevelName(string sceneName) =>
        FindScene(sceneName)?.ScenePath is { } path ? GetAssetBundleNameByScene(path) : null;

    private bool RebuildIf(bool wasRead)
    {
        if (!wasRead)
        {
            return false;
        }

        AssetTable.Clear();
        SceneTable.Clear();
        foreach (var bundle in Bundles)
        {
            foreach (var asset in bundle.Assets?.OfType<string>() ?? [])
            {
                // TryAdd keeps a list that is already there, so an asset in bundles a and b ends
                // with [a, b].
                AssetTable.TryAdd(asset, []);
                // The name comes from the record, whereas Find searches by dictionary key, so the
                // two must agree for a name found here to lead back to its record.
                AssetTable[asset].Add(bundle.AssetBundleName);
            }

            foreach (var scene in bundle.Scenes?.OfType<string>() ?? [])
            {
                SceneTable.TryAdd(scene, bundle.AssetBundleName);
            }
        }

        return true;
    }
}
