using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillix;

/// <summary>Reads the settings that ship with the game, and over them those that the command line names.</summary>
internal static partial class SettingsFile
{
    /// <summary>Far more than any settings file holds; a path such as "/dev/zero" never ends.</summary>
    private const int MostBytes = 1 << 20;
    private const int ChunkBytes = 1 << 14;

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
            var overrides = JsonSerializer.Deserialize(ReadText(path), Json.Default.JsonObject);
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
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException
            or InvalidOperationException)
        {
            // The JSON reader refuses a text that is not whole Unicode, such as a lone surrogate, in this way.
            throw new StartException($"The settings file '{path}' cannot be read: {exception.Message}");
        }
    }

    /// <exception cref="IOException">The file holds more than <see cref="MostBytes"/>.</exception>
    private static string ReadText(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (file.Read(chunk) is > 0 and var count)
        {
            if (bytes.Length + count > MostBytes)
            {
                throw new IOException($"It holds more than {MostBytes >> 20} MiB.");
            }

            bytes.Write(chunk, 0, count);
        }

        // Read as a whole file is read: a mark at the start may name the encoding, else it is UTF-8.
        bytes.Position = 0;
        using var text = new StreamReader(bytes);
        return text.ReadToEnd();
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
