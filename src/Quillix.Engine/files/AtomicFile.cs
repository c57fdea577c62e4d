namespace Quillix.Engine;

/// <summary>Replaces files so that a kill at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes a scratch file and moves it over the file, which replaces a link in its place rather than what it links.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool flushToDisk = false)
    {
        var temporary = path + ".tmp";
        using (var file = ScratchFile.Create(temporary))
        {
            RandomAccess.Write(file, contents, fileOffset: 0);
            if (flushToDisk)
            {
                RandomAccess.FlushToDisk(file);
            }
        }

        File.Move(temporary, path, overwrite: true);
    }
}
