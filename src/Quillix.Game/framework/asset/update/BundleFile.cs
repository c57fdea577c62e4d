namespace Framework.Asset;

/// <summary>A bundle on its way from the server: what to fetch, and what it must be to be put in place.</summary>
internal sealed class BundleFile(
    string root, string name, ResourcesManifestData.AssetBundle record, AssetBundleManifest? mainManifest)
{
    public string RemoteName => record.IsCompress ? Compress.GetCompressFileName(name) : name;

    public long RemoteSize => record.IsCompress ? record.CompressSize : record.Size;

    /// <summary>Judges a finished transfer. A compressed bundle can only be judged once it is unpacked.</summary>
    public bool Accepts(string file) => record.IsCompress || IsSound(file);

    /// <summary>Puts an accepted transfer in the old bundle's place. A plain one is there already.</summary>
    public bool Install()
    {
        if (!record.IsCompress)
        {
            return true;
        }

        var (packed, unpacked) = ($"{root}/{RemoteName}", $"{root}/{name}.unpacked");
        var isInstalled = Compress.DecompressFileLZMA(packed, unpacked, record.Size)
            && IsSound(unpacked)
            && FileHelper.Try(() => AtomicFile.MoveOver(unpacked, $"{root}/{name}"));
        FileHelper.Try(() => Array.ForEach([packed, unpacked], File.Delete));
        return isInstalled;
    }

    private bool IsSound(string file) =>
        FileHelper.GetFileSize(file) == record.Size
        && (mainManifest is null || InstalledSet.HasHash(file, mainManifest.HashOf(name)));
}
