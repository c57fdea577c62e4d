using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Framework.Asset;

/// <summary>
/// The temporary file of one transfer. While the transfer is interrupted, the bytes received so far are followed by a
/// trailer: the server's Last-Modified time in ticks, as 32 decimal digits.
/// </summary>
public sealed class DownloadContent : IDisposable
{
    public const int FILE_LAST_MODIFIED_SIZE = 32;
    public const int BUFFER_SIZE = 1024;
    public const string TEMP_EXTENSION_NAME = ".download";

    private readonly FileStream FS;

    /// <summary>The Last-Modified time of the answer being read, once there is one.</summary>
    private DateTime? answerLastModified;

    /// <param name="fileName">The final file.</param>
    /// <param name="isNew">Whether to disregard what an earlier attempt left.</param>
    public DownloadContent(string fileName, bool isNew = false)
    {
        FileFullName = fileName;
        FileHelper.CreateFolderOf(fileName);
        FS = new FileStream(OpenTemporary(isNew), FileAccess.ReadWrite, 0);
        if (!isNew && ReadLastModified(out var lastModified))
        {
            LastModified = lastModified;
            LastTimeCompletedLength = FS.Length - FILE_LAST_MODIFIED_SIZE;
        }
    }

    /// <summary>Where a transfer stands. Closing acts on it.</summary>
    public enum emState
    {
        Downloading,
        Canceling,
        Completed,
        Failed,
    }

    public emState State { get; set; }

    public string FileFullName { get; }

    public string TempFileFullName => FileFullName + TEMP_EXTENSION_NAME;

    /// <summary>The bytes that an earlier attempt left on disk.</summary>
    public long LastTimeCompletedLength { get; private set; }

    /// <summary>The time in the earlier attempt's trailer, or the earliest time without one.</summary>
    public DateTime LastModified { get; }

    public byte[] Buffer { get; } = new byte[BUFFER_SIZE];

    /// <summary>Makes room for an answer's body, after the earlier attempt's bytes or in place of them.</summary>
    public void Begin(DateTime lastModified, bool isResumed)
    {
        answerLastModified = lastModified;
        LastTimeCompletedLength = isResumed ? LastTimeCompletedLength : 0;
        FS.SetLength(LastTimeCompletedLength);
        FS.Position = LastTimeCompletedLength;
    }

    /// <summary>Appends the start of <see cref="Buffer"/>.</summary>
    public void Write(int count) => FS.Write(Buffer, 0, count);

    public void Close()
    {
        if (answerLastModified is { } lastModified)
        {
            CloseFile(lastModified);
        }
        else
        {
            CloseFile();
        }
    }

    /// <summary>Closes the file. A completed one replaces the final file, and any other is deleted.</summary>
    public void CloseFile()
    {
        FS.Dispose();
        if (State == emState.Completed)
        {
            AtomicFile.MoveOver(TempFileFullName, FileFullName);
        }
        else
        {
            File.Delete(TempFileFullName);
        }
    }

    /// <summary>Closes the file, keeping an unfinished one with its trailer for the next attempt.</summary>
    public void CloseFile(DateTime lastModified)
    {
        if (State != emState.Completed && WriteLastModified(lastModified))
        {
            FS.Dispose();
        }
        else
        {
            CloseFile();
        }
    }

    public bool ReadLastModified(out DateTime lastModified)
    {
        lastModified = default;
        if (FS.Length <= FILE_LAST_MODIFIED_SIZE)
        {
            return false;
        }

        Span<byte> trailer = stackalloc byte[FILE_LAST_MODIFIED_SIZE];
        RandomAccess.Read(FS.SafeFileHandle, trailer, FS.Length - trailer.Length);
        if (!long.TryParse(trailer, NumberStyles.None, null, out var ticks) || ticks > DateTime.MaxValue.Ticks)
        {
            return false;
        }

        lastModified = new DateTime(ticks, DateTimeKind.Utc);
        return true;
    }

    /// <summary>Appends the trailer. False when the file is closed or has no bytes worth keeping.</summary>
    public bool WriteLastModified(DateTime lastModified)
    {
        if (!FS.CanWrite || FS.Length == 0)
        {
            return false;
        }

        FS.Write(Encoding.UTF8.GetBytes(lastModified.Ticks.ToString($"D{FILE_LAST_MODIFIED_SIZE}")));
        return true;
    }

    public void Dispose() => FS.Dispose();

    /// <summary>An earlier attempt's file to go on with, which only a plain file can be, or else a new one.</summary>
    private SafeFileHandle OpenTemporary(bool isNew) =>
        isNew || PlainFile.KindOf(TempFileFullName, followLinks: false) != PlainFile.Kind.Plain
            ? ScratchFile.Create(TempFileFullName, FileAccess.ReadWrite, FileShare.Read)
            : File.OpenHandle(TempFileFullName, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
}
