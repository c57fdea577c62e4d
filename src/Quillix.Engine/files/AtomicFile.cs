namespace Framework.Manager;

/// <summary>Replaces files so that a kill at any moment leaves either the old contents or the new.</summary>
internal static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents, bool flushToDisk = false)
    {
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, contents, fileOffset: 0);
            if (flushToDisk)
            {
                RandomAccess.FlushToDisk(file);
            }
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Also makes the folder. A failure, which leaves the old file, is logged and gives false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents, bool flushToDisk = false)
    {
        try
        {
            FileHelper.CreateFolderOf(path);
            Write(path, contents, flushToDisk);
            return true;
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            Log.Error($"PrefsManager Write Error:{path}", exception.Message);
            return false;
        }
    }
}
