using System.Text.Json.Serialization;

namespace Framework.Asset;

/// <summary>Remembers the bundles that an interrupted update has fetched, so that the next one skips them.</summary>
public sealed partial class DownloadCache
{
    private DownloadCacheData data = new();

    public DownloadCacheData Data => data;

    public bool Load(string fileName) =>
        JsonFileReader.ReadFromFile(ref data, fileName, Json.Default.DownloadCacheData);

    public bool Save(string fileName) => JsonFileWriter.WriteToFile(data, fileName, Json.Default.DownloadCacheData);

    public bool HasData() => data.AssetBundles.Count > 0;

    public bool IsExist(string assetBundle) => data.AssetBundles.ContainsKey(assetBundle);

    public string? GetHash(string assetBundle) => data.AssetBundles.GetValueOrDefault(assetBundle)?.Hash;

    // A context of its own, because the resources manifest has a record named AssetBundle too.
    [JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(DownloadCacheData))]
    private sealed partial class Json : JsonSerializerContext;
}
