namespace Quillix.Engine;

/// <summary>Replaces files so that a kill at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes a scratch file and moves it over the file, as <see cref="MoveOver"/> does.</summary>
    /// <exception cref="IOException">Something in the way cannot be removed; the message names it.</exception>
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

        try
        {
            MoveOver(temporary, path);
        }
        catch (IOException)
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Puts a finished file in the place of another in one step, which replaces a link or a pipe there rather than
    /// what it leads to. An empty folder there gives way too, as it does at a scratch file's name; a folder that holds
    /// something is someone's, and stays.
    /// </summary>
    /// <exception cref="IOException">Something in the way cannot be removed; the message names it.</exception>
    public static void MoveOver(string source, string path)
    {
        // A move can replace a file, but not a folder.
        if (PlainFile.KindOf(path, followLinks: false) == PlainFile.Kind.Folder)
        {
            PlainFile.Remove(path);
        }

        File.Move(source, path, overwrite: true);
    }
}
