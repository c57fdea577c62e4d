using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillix.Content;

/// <summary>A file that a generator makes, with its path below the content folder.</summary>
public sealed record GeneratedText(string Path, string Text)
{
    /// <summary>A packaged text of the game, indented so that a change to it can be reviewed.</summary>
    public static GeneratedText Resource<T>(string name, T root, JsonTypeInfo<T> type) =>
        new($"Assets/Resources/{name}.json", JsonSerializer.Serialize(root, type).ReplaceLineEndings("\n") + "\n");

    public void WriteBelow(string contentFolder)
    {
        var file = new FileInfo(System.IO.Path.Combine(contentFolder, Path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, Text);
    }
}
