using System.Collections.Immutable;
using System.Text.Json.Nodes;

namespace Quillix.Playtest;

/// <summary>The stored values that a simulated player starts with.</summary>
public sealed class Save
{
    private readonly ImmutableList<KeyValuePair<string, object>> values;

    internal Save(ImmutableList<KeyValuePair<string, object>> values) => this.values = values;

    /// <summary>This save with a string, an int, a float or a bool under a key.</summary>
    public Save With(string key, object value) => new(values.RemoveAll(pair => pair.Key == key).Add(new(key, value)));

    /// <summary>This save with more elements at the end of a stored array.</summary>
    public Save WithListed(string key, params string[] elements)
    {
        var listed = values.Find(pair => pair.Key == key).Value as string ?? "";
        return With(key, string.Join(',', listed.Split(',', StringSplitOptions.RemoveEmptyEntries).Union(elements)));
    }

    public void WriteTo(string dataFolder)
    {
        var file = new JsonObject
        {
            ["StringData"] = ListOf<string>(value => value),
            ["IntData"] = ListOf<int>(value => value),
            ["FloatData"] = ListOf<float>(value => value),
            ["BoolData"] = ListOf<bool>(value => value),
        };
        File.WriteAllText(Path.Combine(dataFolder, "prefsData.txt"), file.ToJsonString());
    }

    private JsonArray ListOf<T>(Func<T, JsonNode?> toJson) =>
    [
        .. values.Where(pair => pair.Value is T)
            .Select(pair => new JsonObject { ["Key"] = pair.Key, ["Value"] = toJson((T)pair.Value) }),
    ];
}
