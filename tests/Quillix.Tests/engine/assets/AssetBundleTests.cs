using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillix.Tests;

/// <summary>Bundles and manifests whose headers lie about their sizes, as a hostile server may send them.</summary>
public sealed class AssetBundleTests : IDisposable
{
    private const string Address = "assets/resources/greeting.json";

    /// <summary>More than a bundle may hold, as few bytes claimed in a hostile bundle.</summary>
    internal const long HugeClaim = 300 * MiB;
    private const long MiB = 1 << 20;

    /// <summary>Far more than refusing needs, and far less than what the lies ask for.</summary>
    private const long AllocationBudget = MiB;

    private readonly string folder = Directory.CreateTempSubdirectory("quillix-bundle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("a deflated entry that claims more than a bundle may hold", CompressionLevel.Optimal, HugeClaim)]
    [InlineData("a deflated entry that claims more than its bytes unpack to", CompressionLevel.Optimal, 2 * MiB)]
    [InlineData("a stored entry that claims more than its bytes", CompressionLevel.NoCompression, 2 * MiB)]
    public void An_entry_that_claims_too_much_is_refused_before_anything_is_allocated(
        string lie, CompressionLevel level, long claimed)
    {
        using var bundle = AssetBundle.Open(Pack(Path.Combine(folder, "lying.ab"), "hello", level, claimed))!;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Record.Exception(() => bundle.Load(Address));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < AllocationBudget, $"{lie}: {allocated:N0} bytes allocated");
        Assert.True(refusal is InvalidDataException, $"{lie}: {refusal}");
    }

    [Theory]
    [InlineData(CompressionLevel.Optimal)]
    [InlineData(CompressionLevel.NoCompression)]
    public void An_entry_that_tells_its_size_is_read(CompressionLevel level)
    {
        var text = new string('a', 3 * (int)MiB);
        using var bundle = AssetBundle.Open(Pack(Path.Combine(folder, "sound.ab"), text, level))!;

        Assert.Equal(text, bundle.Load(Address));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(MiB / 2, true)]
    [InlineData(32 * MiB, false)]
    public void A_manifest_is_read_only_while_it_unpacks_within_its_cap(long hashLength, bool isRead)
    {
        var path = Path.Combine(folder, "AssetBundle");
        WriteManifest(path, new JsonObject { ["a.ab"] = BundleRecord(32), ["unused.ab"] = BundleRecord(hashLength) });

        var before = GC.GetAllocatedBytesForCurrentThread();
        var manifest = AssetBundleManifest.Load(path, MiB);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(isRead || allocated < 4 * AllocationBudget, $"{allocated:N0} bytes allocated");
        Assert.Equal(isRead, manifest is not null);
    }

    /// <summary>The record of a bundle with a hash of any length: a run of one digit, which packs small.</summary>
    internal static JsonObject BundleRecord(long hashLength) =>
        new() { ["Hash"] = new string('f', (int)hashLength), ["Dependencies"] = new JsonArray() };

    /// <summary>A main manifest of the given entries, stored as the bundle of one text that it is.</summary>
    internal static void WriteManifest(string path, JsonNode entries)
    {
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        using var entry = archive.CreateEntry(AssetBundleManifest.EntryName).Open();
        entry.Write(Encoding.UTF8.GetBytes(entries.ToJsonString()));
    }

    /// <summary>A bundle of one text at the greeting's address, whose headers may claim another length.</summary>
    internal static string Pack(string path, string text, CompressionLevel level, long? claimed = null)
    {
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry(Address, level).Open();
            entry.Write(Encoding.UTF8.GetBytes(text));
        }

        if (claimed is { } length)
        {
            // The unpacked size lies 22 bytes into the local header and 24 into the central directory's record.
            var zip = File.ReadAllBytes(path);
            Claim(zip, [0x50, 0x4B, 0x03, 0x04], 22, (uint)length);
            Claim(zip, [0x50, 0x4B, 0x01, 0x02], 24, (uint)length);
            File.WriteAllBytes(path, zip);
        }

        return path;

        static void Claim(byte[] zip, byte[] signature, int offset, uint length) =>
            BitConverter.TryWriteBytes(zip.AsSpan(zip.AsSpan().IndexOf(signature) + offset, sizeof(uint)), length);
    }
}
