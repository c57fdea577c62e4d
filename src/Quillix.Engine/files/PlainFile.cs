using System.Runtime.InteropServices;

namespace Quillix.Engine;

/// <summary>
/// Reads the game's own files only when they are plain files. Anyone may leave a named pipe, a socket or a device
/// under a file's name, and opening one waits for a writer or reads without end.
/// </summary>
public static partial class PlainFile
{
    // The runtime's own file status, whose mode keeps the kind in these bits on every system.
    private const int KindBits = 0xF000;
    private const int FolderBits = 0x4000;
    private const int PlainBits = 0x8000;
    private const int LinkBits = 0xA000;

    /// <summary>What lies under a name.</summary>
    public enum Kind
    {
        Missing,
        Plain,
        Folder,
        Link,

        /// <summary>A named pipe, a socket or a device.</summary>
        Other,
    }

    /// <summary>What lies at the path, looking through links unless asked not to. A dangling link is missing.</summary>
    public static Kind KindOf(string path, bool followLinks = true)
    {
        if (OperatingSystem.IsWindows())
        {
            var entry = new FileInfo(path);
            return !followLinks && entry.Exists && entry.LinkTarget is not null ? Kind.Link
                : Directory.Exists(path) ? Kind.Folder
                : entry.Exists ? Kind.Plain
                : Kind.Missing;
        }

        return ModeOf(path, followLinks) is not { } mode ? Kind.Missing
            : (mode & KindBits) switch
            {
                PlainBits => Kind.Plain,
                FolderBits => Kind.Folder,
                LinkBits => Kind.Link,
                _ => Kind.Other,
            };
    }

    /// <summary>Whether the path leads to a plain file, which can be read without waiting.</summary>
    public static bool Exists(string path) => KindOf(path) == Kind.Plain;

    /// <exception cref="IOException">Something other than a plain file lies there.</exception>
    public static FileStream OpenRead(string path)
    {
        Demand(path);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
    }

    /// <inheritdoc cref="OpenRead"/>
    public static string ReadAllText(string path)
    {
        Demand(path);
        return File.ReadAllText(path);
    }

    /// <inheritdoc cref="OpenRead"/>
    public static byte[] ReadAllBytes(string path)
    {
        Demand(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Removes a file, a pipe, a link (not what it links) or an empty folder. A folder that holds anything is someone's
    /// and stays.
    /// </summary>
    /// <exception cref="IOException">It cannot be removed; the message names the path.</exception>
    public static void Remove(string path)
    {
        try
        {
            switch (KindOf(path, followLinks: false))
            {
                case Kind.Missing:
                    break;
                case Kind.Folder:
                    Directory.Delete(path);
                    break;
                default:
                    File.Delete(path);
                    break;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"'{path}' is in the way and cannot be removed: {exception.Message}", exception);
        }
    }

    private static void Demand(string path)
    {
        if (KindOf(path) is var kind and not Kind.Plain and not Kind.Missing)
        {
            throw new IOException($"'{path}' is {(kind == Kind.Folder ? "a folder" : "not a plain file")}.");
        }
    }

    private static unsafe int? ModeOf(string path, bool followLinks)
    {
        // Room to spare: the status is about a hundred bytes, and only its mode, the second field, is read.
        var status = stackalloc byte[256];
        var result = followLinks ? Stat(path, status) : LinkStat(path, status);
        return result == 0 ? *(int*)(status + sizeof(int)) : null;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinkStat(string path, byte* status);
}
