namespace Quillix;

/// <summary>The data folder, locked against a second instance. The lock ends with the process.</summary>
internal sealed class DataFolder(string fullName, FileStream lockFile) : IDisposable
{
    internal const string LockName = "instance.lock";
    private const string ProbeName = "instance.probe";

    // How each system says that someone else holds the lock.
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOS = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    public string FullName => fullName;

    /// <exception cref="StartException">The folder cannot be written, or another instance uses it.</exception>
    public static DataFolder Claim(string path)
    {
        FileStream? lockFile = null;
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            lockFile = OpenLock(Path.Combine(folder, LockName));

            // A lock file left by an earlier run opens even in a folder that takes no new files.
            ScratchFile.Create(Path.Combine(folder, ProbeName), options: FileOptions.DeleteOnClose).Dispose();
            return new(folder, lockFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new StartException(exception.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows
                ? $"The data folder '{path}' is in use by another instance."
                : $"The data folder '{path}' cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    /// <summary>
    /// The lock file holds nothing, so anything but a plain file in its place gives way: a link, which would make the
    /// file wherever it points, or a pipe, which would wait for a reader.
    /// </summary>
    private static FileStream OpenLock(string path)
    {
        if (PlainFile.KindOf(path, followLinks: false) is not (PlainFile.Kind.Plain or PlainFile.Kind.Missing))
        {
            PlainFile.Remove(path);
        }

        return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }
}
