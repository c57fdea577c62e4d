namespace Framework.Asset;

/// <summary>The folders and file names of the asset layer, and the reading and copying of its main files.</summary>
public static class Common
{
    public const string ROOT_FOLDER_NAME = "AssetBundle";
    public const string CACHE_FOLDER_NAME = "Cache";
    public const string MAIN_MANIFEST_FILE_NAME = ROOT_FOLDER_NAME;
    public const string RESOURCES_MANIFEST_FILE_NAME = "ResourcesManifest.json";
    public const string RESOURCES_PACKAGE_FILE_NAME = "ResourcesPackage.json";
    public const string EXTENSION = ".ab";
    public const string NATIVE_MANIFEST_EXTENSION = ".manifest";

    /// <summary>
    /// In bytes, unpacked. A main file that is larger is not taken, so that a server cannot fill the disk with an
    /// endless one, nor the memory with one that is read whole. The main files list every asset in a line or two, and
    /// those of the whole game are a few dozen kilobytes.
    /// </summary>
    public const long MAIN_CONFIG_MAX_SIZE = 1 << 20;

    /// <summary>The three main files, in the order in which they are copied and downloaded.</summary>
    public static readonly IReadOnlyList<string> MAIN_CONFIG_NAME_ARRAY =
        [MAIN_MANIFEST_FILE_NAME, RESOURCES_MANIFEST_FILE_NAME, RESOURCES_PACKAGE_FILE_NAME];

    public static string STREAMING_ASSETS_PATH => Stage.Host.PackagedFolder;

    public static string PERSISTENT_DATA_PATH => Stage.Host.DataFolder;

    /// <summary>Holds the main files in use and the bundles that were downloaded.</summary>
    public static string PATH => $"{PERSISTENT_DATA_PATH}/{ROOT_FOLDER_NAME}";

    /// <summary>Holds the set that shipped with the game.</summary>
    public static string INITIAL_PATH => $"{STREAMING_ASSETS_PATH}/{ROOT_FOLDER_NAME}";

    /// <summary>The update client's staging folder.</summary>
    public static string CACHE_PATH => $"{PATH}/{CACHE_FOLDER_NAME}";

    public static string DOWNLOADCACHE_FILE_PATH => $"{CACHE_PATH}/DownloadCache.json";

    public static string GetFileFullName(string file) => $"{PATH}/{file}";

    public static string GetInitialFileFullName(string file) => $"{INITIAL_PATH}/{file}";

    public static string GetCacheFileFullName(string file) => $"{CACHE_PATH}/{file}";

    /// <summary>The downloaded file where there is one, else the packaged file.</summary>
    public static string GetFileLoadName(string file) =>
        PlainFile.Exists(GetFileFullName(file)) ? GetFileFullName(file) : GetInitialFileFullName(file);

    public static string CalcAssetBundleDownloadURL(string url) =>
        $"{url}{(url.EndsWith('/') ? "" : "/")}{ROOT_FOLDER_NAME}/";

    public static AssetBundleManifest? LoadMainManifest() =>
        LoadMainManifestByPath(GetFileFullName(MAIN_MANIFEST_FILE_NAME));

    public static ResourcesManifest? LoadResourcesManifest() =>
        LoadResourcesManifestByPath(GetFileFullName(RESOURCES_MANIFEST_FILE_NAME));

    public static ResourcesPackages? LoadResourcesPackages() =>
        LoadResourcesPackagesByPath(GetFileFullName(RESOURCES_PACKAGE_FILE_NAME));

    public static AssetBundleManifest? LoadMainManifestByPath(string fullName) =>
        AssetBundleManifest.Load(fullName, MAIN_CONFIG_MAX_SIZE);

    public static ResourcesManifest? LoadResourcesManifestByPath(string fullName) =>
        new ResourcesManifest() is var manifest && manifest.Load(fullName) ? manifest : null;

    public static ResourcesPackages? LoadResourcesPackagesByPath(string fullName) =>
        new ResourcesPackages() is var packages && packages.Load(fullName) ? packages : null;

    /// <summary>Reads a manifest from a file or a URL. What cannot be read gives an empty one, of version 0.</summary>
    public static IEnumerable<Wait> LoadResourcesManifestByPathAsync(
        string fullName, Action<ResourcesManifest> callBack)
    {
        var manifest = new ResourcesManifest();
        if (fullName.Contains("://"))
        {
            var fetch = FetchJson(fullName);
            yield return Wait.Until(() => fetch.IsCompleted);
            manifest.Read(fetch.IsCompletedSuccessfully ? fetch.Result : null);
        }
        else
        {
            yield return Wait.EndOfFrame;
            manifest.Load(fullName);
        }

        callBack(manifest);
    }

    public static IEnumerable<Wait> StartCopyInitialFile(string localName, Action? onError = null) =>
        StartCopyFile(GetInitialFileFullName(localName), GetFileFullName(localName), onError);

    public static IEnumerable<Wait> StartCopyFile(string src, string dest, Action? onError = null) =>
        FileHelper.CopyStreamingAssetsToFile(src, dest, onError);

    private static async Task<string> FetchJson(string url)
    {
        using var client = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Content = new ByteArrayContent([]) };
        request.Content.Headers.ContentType = new("application/json");
        using var response = await client.SendAsync(request).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}
