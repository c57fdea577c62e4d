namespace Framework.Asset;

/// <summary>
/// Keeps the data folder's set of bundles usable: its main files are whole, and they belong to this build of the game
/// or to a later update.
/// </summary>
internal static class InstalledSet
{
    /// <summary>Records which build last copied its files, because two builds may carry the same version.</summary>
    public const string BuildStampName = "PackagedBuild.txt";

    /// <summary>The first-run copy. Only the main files are copied; bundles are opened where they lie.</summary>
    public static IEnumerable<Wait> Refresh()
    {
        const string ManifestName = Common.RESOURCES_MANIFEST_FILE_NAME;
        if (PlainFile.Exists(Common.GetFileFullName(ManifestName)))
        {
            uint stored = 0, packaged = 0;
            yield return ReadVersion(Common.GetFileFullName(ManifestName), version => stored = version);
            yield return ReadVersion(Common.GetInitialFileFullName(ManifestName), version => packaged = version);
            Log.Info($"AssetBundleManager Init copy,config version:{stored},{packaged}");
            if ((stored > packaged || (stored == packaged && IsFromThisBuild())) && IsWhole())
            {
                yield break;
            }
        }
        else
        {
            Log.Info("AssetBundleManager Init copy,no exist config");
        }

        var isCopied = TryBeginReplacing();
        foreach (var name in Common.MAIN_CONFIG_NAME_ARRAY)
        {
            yield return Wait.For(Common.StartCopyInitialFile(name, () => isCopied = false));
        }

        var stamp = isCopied ? BuildStamp() : "";
        FileHelper.Try(() => FileHelper.WriteTextToFile(Common.GetFileFullName(BuildStampName), stamp));
    }

    /// <summary>
    /// Removes the main file that is copied last. Should the copying be cut short, the next start then finds the set
    /// incomplete and goes back to the packaged one, instead of running on a mixture of two. A folder in the place of
    /// a main file would refuse its copy, so it goes too, with what it holds: the bundle folder is the game's alone.
    /// </summary>
    public static bool TryBeginReplacing()
    {
        var folders = Common.MAIN_CONFIG_NAME_ARRAY.Select(Common.GetFileFullName)
            .Where(file => PlainFile.KindOf(file, followLinks: false) == PlainFile.Kind.Folder);
        return folders.All(folder => FileHelper.Try(() => Directory.Delete(folder, recursive: true)))
            && FileHelper.Try(() => FileHelper.DeleteFiles(Common.PATH, Common.MAIN_CONFIG_NAME_ARRAY[^1]));
    }

    /// <summary>
    /// The file to open for a bundle. A download left by another version or by an unfinished update gives way to the
    /// packaged bundle when that is the one that the manifest means.
    /// </summary>
    public static string FileOf(string bundle, string? hash)
    {
        var (preferred, packaged) = (Common.GetFileLoadName(bundle), Common.GetInitialFileFullName(bundle));
        return preferred != packaged && !HasHash(preferred, hash) && HasHash(packaged, hash) ? packaged : preferred;
    }

    public static bool HasHash(string file, string? hash) =>
        hash is not null && HashOf(file)?.Equals(hash, StringComparison.OrdinalIgnoreCase) == true;

    private static string? HashOf(string file)
    {
        string? hash = null;
        return PlainFile.Exists(file) && FileHelper.Try(() => hash = AssetBundleManifest.ComputeHash(file))
            ? hash
            : null;
    }

    private static Wait ReadVersion(string file, Action<uint> receive) =>
        Wait.For(Common.LoadResourcesManifestByPathAsync(file, manifest => receive(manifest.Data.Version)));

    private static bool IsWhole() =>
        (Common.LoadMainManifest(), Common.LoadResourcesManifest(), Common.LoadResourcesPackages()) is ({ }, { }, { });

    private static bool IsFromThisBuild()
    {
        var (file, stamp) = (Common.GetFileFullName(BuildStampName), "");
        return PlainFile.Exists(file)
            && FileHelper.Try(() => stamp = PlainFile.ReadAllText(file))
            && stamp == BuildStamp();
    }

    private static string BuildStamp() =>
        string.Join('\n', Common.MAIN_CONFIG_NAME_ARRAY.Select(Common.GetInitialFileFullName).Select(HashOf));
}
