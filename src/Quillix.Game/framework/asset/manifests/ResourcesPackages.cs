/*
 * Loads the packages from JSON into one data object, which Save writes back and Find searches.
 */
namespace Framework.Asset;

/// <summary>The named packages of assets.</summary>
public sealed class ResourcesPackages
{
    private ResourcesPackagesData data = new();

    public ResourcesPackagesData Data => data;

    public bool Load(string fileName) =>
        JsonFileReader.ReadFromFile(ref data, fileName, ManifestJson.Default.ResourcesPackagesData);

    public bool Save(string fileName) =>
        JsonFileWriter.WriteToFile(data, fileName, ManifestJson.Default.ResourcesPackagesData);

    /// <summary>
    /// Matches the dictionary key, not Package.Name; a null dictionary or record gives null too.
    /// </summary>
    public ResourcesPackagesData.Package? Find(string name) => data.Packages?.GetValueOrDefault(name);
}
