using System.Text;

namespace Framework.Util;

/// <summary>File, folder and path helpers. Unless one says otherwise, it leaves exceptions to its caller.</summary>
public static class FileHelper
{
    private const int BytesPerKilobyte = 1024;

    /// <summary>Whether an exception means that a path is unusable or that the file system refused.</summary>
    public static bool IsFileError(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>Runs a file operation. A failure is logged as a warning and gives false.</summary>
    public static bool Try(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warn(LogText.Escape(exception.Message));
            return false;
        }
    }

    /// <summary>Copies a file as a step of a task. A failure is logged and leaves the destination as it was.</summary>
    public static IEnumerable<Wait> CopyStreamingAssetsToFile(string src, string dest, Action? onError = null)
    {
        yield return Wait.NextFrame;
        try
        {
            var bytes = PlainFile.ReadAllBytes(src);
            WriteBytesToFile(dest, bytes, bytes.Length);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warn(LogText.Escape($"CopyStreamingAssetsToFile:{src},Error:{exception.Message}"));
            onError?.Invoke();
        }
    }

    public static void WriteTextToFile(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteBytesToFile(path, bytes, bytes.Length);
    }

    /// <inheritdoc cref="CreateAssetbundleFile"/>
    public static void WriteBytesToFile(string path, byte[]? bytes, int length)
    {
        CreateFolderOf(path);
        CreateAssetbundleFile(path, bytes, length);
    }

    /// <summary>Replaces a file in one move, so that an interrupted write leaves the old contents whole.</summary>
    public static void CreateAssetbundleFile(string path, byte[]? bytes, int length) =>
        AtomicFile.Write(path, bytes is null || length < 1 ? [] : bytes.AsSpan(0, length));

    public static void CreateFolderOf(string file) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);

    public static bool CopyFile(string src, string dest, bool overwrite = false)
    {
        if (!PlainFile.Exists(src))
        {
            return false;
        }

        if (overwrite || !File.Exists(dest))
        {
            CreateFolderOf(dest);
            File.Copy(src, dest, overwrite);
        }

        return true;
    }

    public static bool IsIgnoreFile(string fileName, IEnumerable<string>? ignoreExtensions) =>
        ignoreExtensions?.Contains(Path.GetExtension(fileName)) ?? false;

    public static bool IsIgnoreFolder(string fullName, IEnumerable<string>? ignoreFolders) =>
        ignoreFolders?.Contains(Path.GetFileName(Path.TrimEndingDirectorySeparator(fullName))) ?? false;

    /// <summary>Copies a folder's tree. A failure is logged and gives false.</summary>
    public static bool CopyDirectoryAllChildren(
        string srcFolder,
        string destFolder,
        IReadOnlyList<string>? ignoreExtensions = null,
        IReadOnlyList<string>? ignoreFolders = null,
        bool isCover = false,
        Action<string>? notifyCallback = null)
    {
        try
        {
            Copy(new DirectoryInfo(srcFolder), destFolder);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error(LogText.Escape(exception.Message));
            return false;
        }

        void Copy(DirectoryInfo source, string destination)
        {
            if (IsIgnoreFolder(source.FullName, ignoreFolders))
            {
                return;
            }

            foreach (var file in source.GetFiles().Where(file => !IsIgnoreFile(file.Name, ignoreExtensions)))
            {
                if (!Directory.Exists(destination))
                {
                    Directory.CreateDirectory(destination).Attributes = source.Attributes;
                }

                var copy = Path.Combine(destination, file.Name);
                if (isCover || !File.Exists(copy))
                {
                    file.CopyTo(copy, overwrite: true);
                    notifyCallback?.Invoke(copy);
                }
            }

            foreach (var folder in source.GetDirectories())
            {
                Copy(folder, Path.Combine(destination, folder.Name));
            }
        }
    }

    /// <summary>The size of a folder's tree, with each file rounded down to whole kilobytes.</summary>
    public static int GetAllFileSize(string filePath) => new DirectoryInfo(filePath) is { Exists: true } folder
        ? folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => (int)(file.Length / BytesPerKilobyte))
        : 0;

    public static long GetFileSize(string filePath) => PlainFile.Exists(filePath) ? new FileInfo(filePath).Length : 0;

    public static void DeleteFile(string path, string name) => File.Delete(path + name);

    /// <summary>Deletes a file of a folder, and tells whether there was one.</summary>
    public static bool DeleteFiles(string path, string filesName)
    {
        var file = Path.Combine(path, filesName);
        if (!File.Exists(file))
        {
            return false;
        }

        File.Delete(file);
        return true;
    }

    /// <summary>Empties a folder, sparing the children that have the filter's attributes.</summary>
    public static void DeleteAllChild(string path, FileAttributes filter)
    {
        var children = Directory.Exists(path) ? new DirectoryInfo(path).GetFileSystemInfos() : [];
        foreach (var child in children.Where(child => (child.Attributes & filter) == 0))
        {
            if (child is DirectoryInfo folder)
            {
                folder.Delete(recursive: true);
            }
            else
            {
                child.Delete();
            }
        }
    }

    /// <summary>What follows the last occurrence of a root in a path, with forward slashes.</summary>
    public static string AbsoluteToRelativePath(string rootPath, string absolutePath)
    {
        var path = absolutePath.Replace('\\', '/');
        var start = path.LastIndexOf(rootPath, StringComparison.Ordinal);
        if (start < 0)
        {
            return path;
        }

        var rest = path[(start + rootPath.Length)..];
        return rest.StartsWith('/') ? rest[1..] : rest;
    }

    public static string GetPathWithoutExtension(string fullName) =>
        fullName.LastIndexOf('.') is >= 0 and var dot ? fullName[..dot] : fullName;

    /// <summary>Opens a bundle file as a step of a task and puts its first layout into the scene.</summary>
    public static IEnumerable<Wait> LoadAssetbundleFromLocal(string path, string name)
    {
        yield return Wait.NextFrame;
        using var bundle = AssetBundle.Open(Path.Combine(path, name));
        bundle?.Addresses.Select(bundle.Load).OfType<Layout>().FirstOrDefault()?.Instantiate(Stage.Root);
    }
}
