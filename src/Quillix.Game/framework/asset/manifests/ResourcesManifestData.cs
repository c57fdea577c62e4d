namespace Framework.Asset;

/// <summary>The contents of "ResourcesManifest.json".</summary>
public sealed class ResourcesManifestData
{
    /// <summary>The version of the bundle set; a higher one is newer.</summary>
    public uint Version { get; set; }

    public Dictionary<string, AssetBundle?>? AssetBundles { get; set; } = [];

    /// <summary>By scene level name.</summary>
    public Dictionary<string, Scene?>? Scenes { get; set; } = [];

    /// <summary>One bundle: what it holds, how large it is, and how it is fetched and kept.</summary>
    public sealed class AssetBundle
    {
        /// <summary>Also the bundle's file name in the bundle folder.</summary>
        public string AssetBundleName { get; set; } = "";

        /// <summary>Addresses, in lower case.</summary>
        public List<string>? Assets { get; set; } = [];

        public List<string>? Scenes { get; set; } = [];

        public long Size { get; set; }

        public long CompressSize { get; set; }

        /// <summary>The update server holds the compressed form.</summary>
        public bool IsCompress { get; set; }

        /// <summary>Part of the base set that updates keep current. The others only come with packages.</summary>
        public bool IsNative { get; set; } = true;

        /// <summary>Once opened, it stays open for the run.</summary>
        public bool IsPermanent { get; set; } = true;
    }

    /// <summary>A scene that a bundle carries.</summary>
    public sealed class Scene
    {
        public string? SceneLevelName { get; set; }

        public string? ScenePath { get; set; }

        public string? SceneConfigPath { get; set; }
    }
}
