using Microsoft.Win32.SafeHandles;

namespace Quillix.Engine;

/// <summary>
/// Makes the short-lived files that lie beside kept ones. Whatever is at the path is removed, an empty folder too,
/// and the file is made anew, exclusively, so that a link that someone else planted there is never followed: the link
/// goes, and what it points at stays as it was.
/// </summary>
public static class ScratchFile
{
    /// <summary>A new, empty file.</summary>
    /// <exception cref="IOException">What lies at the path cannot be removed, or something took the path again before
    /// the file was made.</exception>
    public static SafeFileHandle Create(
        string path,
        FileAccess access = FileAccess.Write,
        FileShare share = FileShare.None,
        FileOptions options = FileOptions.None)
    {
        PlainFile.Remove(path);
        return File.OpenHandle(path, FileMode.CreateNew, access, share, options);
    }
}
