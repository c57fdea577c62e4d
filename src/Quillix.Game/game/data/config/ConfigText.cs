using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

/// <summary>Parses packaged configuration texts.</summary>
public static class ConfigText
{
    /// <exception cref="JsonException">The text is damaged, which stops the start-up that reads it.</exception>
    public static T Parse<T>(string text, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(text, type) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
}
