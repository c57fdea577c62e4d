using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>Parses packaged configuration texts.</summary>
public static class ConfigText
{
    /// <exception cref="JsonException">The text is damaged, which stops the start-up that reads it.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(text, type) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>The rows of a table that can be used. The others are logged.</summary>
    public static List<T> SoundRows<T>(List<T?>? rows, Func<T, bool> isSound)
        where T : class
    {
        var bySoundness = (rows ?? []).ToLookup(row => row is not null && isSound(row));
        foreach (var row in bySoundness[false])
        {
            Log.Error($"ConfigText Bad Row:{row}");
        }

        return [.. bySoundness[true].OfType<T>()];
    }
}
