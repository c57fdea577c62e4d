using System.IO.Compression;

namespace Quillix.Content;

/// <summary>The assets that go into one bundle file, by lower-case address.</summary>
internal sealed class Bundle(string name)
{
    // With one date and one order for all entries, the same assets always give the same bytes.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Name => name;

    public SortedDictionary<string, byte[]> Entries { get; } = new(StringComparer.Ordinal);

    public List<string> Dependencies { get; } = [];

    public void Add(string address, byte[] bytes, string sourceFile, int line = 1)
    {
        if (!Entries.TryAdd(address.ToLowerInvariant(), bytes))
        {
            throw new ContentException(sourceFile, line, $"Another asset already has the address '{address}'.");
        }
    }

    public byte[] ToZip()
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (address, bytes) in Entries)
            {
                var isDense = Path.GetExtension(address) is ".png" or ".ogg" or ".mp3";
                var level = isDense ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = archive.CreateEntry(address, level);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
