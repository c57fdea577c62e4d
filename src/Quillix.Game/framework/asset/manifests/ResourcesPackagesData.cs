namespace Framework.Asset;

/// <summary>The contents of "ResourcesPackage.json".</summary>
public sealed class ResourcesPackagesData
{
    public Dictionary<string, Package?>? Packages { get; set; } = [];

    /// <summary>Assets that can be downloaded together on demand.</summary>
    public sealed class Package
    {
        public string? Name { get; set; }

        public List<string>? AssetList { get; set; } = [];
    }
}
