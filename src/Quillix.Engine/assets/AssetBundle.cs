using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Quillix.Engine;

/// <summary>
/// An open zip file of assets, keyed by address in any case. By its extension an asset is a <see cref="Sprite"/>, a
/// <see cref="Layout"/>, an <see cref="AudioClip"/>, a string (JSON) or bytes. Assets outlive their bundle.
/// </summary>
public sealed class AssetBundle : IDisposable
{
    /// <summary>
    /// In bytes, packed or unpacked. No bundle of the game comes near it: its largest, the music, is a few megabytes.
    /// </summary>
    public const long MaxSize = 256L << 20;

    // Deflate spends at least two bits on a run of at most 258 bytes, so a byte of it unpacks to at most 1032.
    private const int MostDeflateRatio = 258 * 4;

    private static readonly List<AssetBundle> OpenBundles = [];

    private readonly ZipArchive archive;
    private readonly Dictionary<string, object> loaded = [];
    private readonly long fileLength;

    private AssetBundle(string path)
    {
        // An update may replace the file while it is open.
        var file = PlainFile.OpenRead(path);
        try
        {
            fileLength = file.Length;
            archive = new ZipArchive(file);
            _ = archive.Entries;
        }
        catch (InvalidDataException)
        {
            file.Dispose();
            throw;
        }
    }

    public IEnumerable<string> Addresses => archive.Entries.Select(entry => entry.FullName);

    /// <summary>Opens a bundle, or gives null when the file is missing or is no bundle.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            var bundle = new AssetBundle(path);
            OpenBundles.Add(bundle);
            return bundle;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void CloseAll() => Array.ForEach([.. OpenBundles], bundle => bundle.Dispose());

    /// <summary>
    /// The asset at an address, or null when the bundle has none. A layout finds its sprites and includes in the
    /// bundles that are open at this moment.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The asset is damaged, claims to be larger than it can be, or holds more than it claims.
    /// </exception>
    /// <exception cref="LayoutException">The asset is a layout with a mistake in it.</exception>
    public object? Load(string address)
    {
        var key = address.ToLowerInvariant();
        if (!loaded.TryGetValue(key, out var asset) && Read(key) is { } bytes)
        {
            loaded[key] = asset = Path.GetExtension(key) switch
            {
                ".png" => new Sprite(key, bytes, ReadBorders(key)),
                ".xml" => new Layout(address, bytes, LoadFromAny),
                ".ogg" or ".mp3" => AudioClip.Decode(address, bytes),
                ".json" => Encoding.UTF8.GetString(bytes),
                _ => bytes,
            };
        }

        return asset;
    }

    public void Dispose()
    {
        OpenBundles.Remove(this);
        loaded.Clear();
        archive.Dispose();
    }

    // The bundle opened last comes first, so that an updated one wins over its packaged form.
    private static object? LoadFromAny(string address) =>
        Enumerable.Reverse(OpenBundles)
            .Select(bundle => bundle.Load(address))
            .FirstOrDefault(asset => asset is not null);

    private Edges ReadBorders(string key) =>
        Read($"{key}.slice") is { } text ? LayoutValues.ParseEdges(Encoding.UTF8.GetString(text)) : default;

    private byte[]? Read(string key)
    {
        if (archive.GetEntry(key) is not { } entry)
        {
            return null;
        }

        // The length is only the headers' claim, and the bytes are allocated before they are read.
        if (entry.Length > MaxSize || entry.CompressedLength > fileLength
            || entry.Length > entry.CompressedLength * MostDeflateRatio)
        {
            throw new InvalidDataException($"\"{key}\" claims {entry.Length} bytes that its bundle cannot hold.");
        }

        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);

        // An entry that claims fewer bytes than it holds is read cut short, which only its checksum shows.
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"\"{key}\" holds other bytes than the {entry.Length} that it claims.");
    }
}
