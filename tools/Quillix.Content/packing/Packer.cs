/*
 * Packs the content for the game or for an update server; both go through WriteSet and differ in
 * compression and licences. WriteSet reads the bundles, writes each as a zip, and collects hashes,
 * sizes and asset lists along the way for the manifests that it writes last. Output goes through
 * OutputFolder, which has to be told of each wanted file before DeleteTheRest clears out the
 * others.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillix.Engine;

namespace Quillix.Content;

/// <summary>Writes a content folder as a set of bundles with its three manifests.</summary>
/// <param name="contentFolder">Holds Assets/.</param>
/// <param name="packagesFolder">Holds the installed content packages.</param>
/// <param name="cacheFolder">Where rasterised sprites are kept from one run to the next.</param>
/// <param name="version">The set's version; a higher one is newer.</param>
public sealed class Packer(string contentFolder, string packagesFolder, string cacheFolder, uint version)
{
    private const string MainName = "AssetBundle";

    /// <summary>
    /// The fixed line ending gives the same bytes on each platform, and OutputFolder compares bytes
    /// to decide whether a file has changed.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, NewLine = "\n" };

    private readonly ContentFolder content = new(contentFolder, packagesFolder);

    /// <summary>Writes what ships beside the executable: AssetBundle/ and Licences/.</summary>
    public void PackForGame(string folder)
    {
        WriteSet(folder, compress: false);
        var licences = new OutputFolder(Path.Combine(folder, "Licences"));
        foreach (var (name, text) in content.ReadLicences())
        {
            licences.Write(name, Encoding.UTF8.GetBytes(text));
        }

        licences.DeleteTheRest();
    }

    /// <summary>Writes what an update server offers: AssetBundle/, with each bundle plain and as ".7z".</summary>
    public void PackForServer(string folder) => WriteSet(folder, compress: true);

    private void WriteSet(string folder, bool compress)
    {
        var cache = new OutputFolder(cacheFolder);
        var bundles = content.ReadBundles(new Rasteriser(cache));
        // This must follow ReadBundles, since sprites are marked as kept while they are
        // rasterised. If reading throws, the cache is left as it was.
        cache.DeleteTheRest();

        var output = new OutputFolder(Path.Combine(folder, MainName));
        Dictionary<string, AssetBundleManifest.Entry> entries = [];
        JsonObject records = [];
        JsonObject packages = [];
        foreach (var bundle in bundles)
        {
            var file = output.Write(bundle.Name, bundle.ToZip());
            // Lzma writes this file itself, so Keep only marks it and supplies the path. Without
            // compression nothing is marked, and a ".7z" left from an earlier run is deleted at
            // the end.
            var compressedSize = compress ? Compress(file, output.Keep($"{bundle.Name}.7z")) : 0;
            // The hash is taken from the file on disk, so the bundle must have been written by
            // now.
            entries[bundle.Name] = new(AssetBundleManifest.ComputeHash(file), bundle.Dependencies);
            records[bundle.Name] = Describe(bundle, new FileInfo(file).Length, compressedSize);

            var package = Path.GetFileNameWithoutExtension(bundle.Name);
            packages[package] = new JsonObject { ["Name"] = package, ["AssetList"] = AssetsOf(bundle) };
        }

        var main = new Bundle(MainName);
        // The main bundle waits until the loop has gathered all hashes and dependencies. Its entry
        // is set directly because Add would put the name in lower case.
        main.Entries[AssetBundleManifest.EntryName] = new AssetBundleManifest(entries).ToJson();
        output.Write(main.Name, main.ToZip());
        WriteJson(
            "ResourcesManifest.json",
            new() { ["Version"] = version, ["AssetBundles"] = records, ["Scenes"] = new JsonObject() });
        WriteJson("ResourcesPackage.json", new() { ["Packages"] = packages });
        // Deleting comes last, once the bundles and manifests have all been marked as kept.
        output.DeleteTheRest();

        void WriteJson(string name, JsonObject json) =>
            output.Write(name, Encoding.UTF8.GetBytes(json.ToJsonString(Readable)));
    }

    private static long Compress(string file, string compressedFile)
    {
        Lzma.Encode(file, compressedFile);
        return new FileInfo(compressedFile).Length;
    }

    private static JsonObject Describe(Bundle bundle, long size, long compressedSize) => new()
    {
        ["AssetBundleName"] = bundle.Name,
        ["Assets"] = AssetsOf(bundle),
        ["Scenes"] = new JsonArray(),
        ["Size"] = size,
        ["CompressSize"] = compressedSize,
        ["IsCompress"] = compressedSize > 0,
        ["IsNative"] = true,
        ["IsPermanent"] = true,
    };

    /// <summary>
    /// Border entries are in the bundle but not in the lists of assets. Each call builds a new
    /// array, because a JsonNode can have only one parent and both manifests need the list.
    /// </summary>
    private static JsonArray AssetsOf(Bundle bundle) =>
        [.. bundle.Entries.Keys.Where(key => Path.GetExtension(key) != ".slice").Select(key => (JsonNode)key)];
}
