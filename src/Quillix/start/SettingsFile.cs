using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillix;

/// <summary>Reads the settings that ship with the game, and over them those that the command line names.</summary>
internal static partial class SettingsFile
{
    /// <exception cref="StartException">A file is unreadable, or holds an unknown key or an unfit value.</exception>
    public static Settings Load(string shippedPath, string? overridesPath)
    {
        var settings = File.Exists(shippedPath) ? Overlay(new(), shippedPath) : new();
        return overridesPath is null ? settings : Overlay(settings, overridesPath);
    }

    private static Settings Overlay(Settings settings, string path)
    {
        try
        {
            var merged = JsonSerializer.SerializeToNode(settings, Json.Default.Settings)!;
            var overrides = JsonSerializer.Deserialize(File.ReadAllText(path), Json.Default.JsonObject);
            foreach (var (key, value) in overrides ?? throw new JsonException())
            {
                merged[key] = value?.DeepClone();
            }

            return merged.Deserialize(Json.Default.Settings)!;
        }
        catch (JsonException exception)
        {
            throw new StartException(exception.Path is ['$', '.', .. var key]
                ? $"The settings file '{path}' has an unknown key or an unfit value at '{key}'."
                : $"The settings file '{path}' is not a well-formed JSON object.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The settings file '{path}' cannot be read: {exception.Message}");
        }
    }

    [JsonSourceGenerationOptions(
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        UseStringEnumConverter = true)]
    [JsonSerializable(typeof(Settings))]
    [JsonSerializable(typeof(JsonObject))]
    private sealed partial class Json : JsonSerializerContext;
}
