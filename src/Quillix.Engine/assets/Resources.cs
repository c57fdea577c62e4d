namespace Quillix.Engine;

/// <summary>
/// Reads straight from the bundles that shipped with the game. It serves what is needed before the game's own asset
/// system is ready, or apart from it: the first scene, the fonts and the configuration texts.
/// </summary>
public static class Resources
{
    private static readonly Lazy<List<AssetBundle>> Bundles = new(OpenPackagedBundles);

    /// <summary>The address of a configuration text such as "result".</summary>
    public static string AddressOfText(string name) => $"Assets/Resources/{name}.json";

    public static object? Load(string address) =>
        Bundles.Value.Select(bundle => bundle.Load(address)).FirstOrDefault(asset => asset is not null);

    public static T Require<T>(string address)
        where T : class =>
            Load(address) as T ?? throw new FileNotFoundException($"The asset '{address}' is not packaged.");

    /// <summary>
    /// Loads a configuration text as a step of a task, which takes a frame. A missing one ends the task.
    /// </summary>
    public static IEnumerable<Wait> LoadText(string name, Action<string> receive)
    {
        yield return Wait.NextFrame;
        receive(Require<string>(AddressOfText(name)));
    }

    private static List<AssetBundle> OpenPackagedBundles() =>
    [
        .. Directory.GetFiles(Path.Combine(Stage.Host.PackagedFolder, "AssetBundle"), "*.ab")
            .Order()
            .Select(AssetBundle.Open)
            .OfType<AssetBundle>(),
    ];
}
