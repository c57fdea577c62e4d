namespace Framework.Manager;

/// <summary>Replaces files so that a kill at any moment leaves either the old contents or the new.</summary>
internal static class AtomicFile
{
    /// <summary>Logs a failure, which leaves the old file as it was, and reports it as false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents, bool flushToDisk = false)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, contents, fileOffset: 0);
                if (flushToDisk)
                {
                    RandomAccess.FlushToDisk(file);
                }
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"PrefsManager Write Error:{path}", exception.Message);
            return false;
        }
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
