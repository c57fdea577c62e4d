using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillix.Engine;

/// <summary>The list of a set's bundles, with the content hash of each and the bundles that it depends on.</summary>
public sealed partial class AssetBundleManifest(IReadOnlyDictionary<string, AssetBundleManifest.Entry> bundles)
{
    /// <summary>The manifest is stored as a bundle of its own, whose only entry has this name.</summary>
    public const string EntryName = "AssetBundleManifest";

    private const int HashBytes = 16;

    public IEnumerable<string> Names => bundles.Keys;

    /// <summary>
    /// Reads a manifest's bundle, or gives null when the file is missing, is no manifest, or unpacks to more than
    /// <paramref name="cap"/> bytes. The text is read whole, so the cap is counted as it is unpacked.
    /// </summary>
    public static AssetBundleManifest? Load(string path, long cap)
    {
        try
        {
            using var archive = new ZipArchive(PlainFile.OpenRead(path));
            using var json = archive.GetEntry(EntryName) is { } entry ? new CappedStream(entry.Open(), cap) : null;
            var entries = json is null ? null : JsonSerializer.Deserialize(json, Json.Default.Entries);
            return entries is not null && entries.Values.All(IsWhole) ? new AssetBundleManifest(entries) : null;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }

        static bool IsWhole(Entry? entry) =>
            entry is { Hash: not null, Dependencies: { } names } && names.All(name => name is not null);
    }

    /// <summary>The 128-bit hash of a bundle file's bytes, as 32 hexadecimal digits.</summary>
    public static string ComputeHash(string path)
    {
        using var file = PlainFile.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(file), 0, HashBytes);
    }

    public string? HashOf(string name) => bundles.GetValueOrDefault(name)?.Hash;

    /// <summary>Every bundle that must be open before the named one, directly or through another.</summary>
    public IReadOnlyList<string> DependenciesOf(string name) => bundles.GetValueOrDefault(name)?.Dependencies ?? [];

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(bundles, Json.Default.Entries);

    /// <summary>What the manifest knows of one bundle.</summary>
    public sealed record Entry(string Hash, IReadOnlyList<string> Dependencies);

    [JsonSerializable(typeof(IReadOnlyDictionary<string, Entry>), TypeInfoPropertyName = "Entries")]
    private sealed partial class Json : JsonSerializerContext;
}
