using System.Buffers;

namespace Framework.Asset;

/// <summary>Judges the names that a server gives its bundles, which become paths to write and to delete.</summary>
public static class BundleName
{
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("\\:\0");

    private static readonly HashSet<string> Reserved = new(
        [.. Common.MAIN_CONFIG_NAME_ARRAY, Common.CACHE_FOLDER_NAME, InstalledSet.BuildStampName],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether a name stays inside the bundle folder on every system and spares our own files there.</summary>
    public static bool IsSafe(string name)
    {
        // Windows drops a dot or a space at the end of a step; the same test turns down "." and "..".
        var steps = name.Split('/');
        return !name.AsSpan().ContainsAny(Forbidden)
            && !Reserved.Contains(steps[0])
            && steps.All(step => step is [.., not ('.' or ' ')]);
    }
}
