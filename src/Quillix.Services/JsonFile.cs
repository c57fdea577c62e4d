using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillix.Services;

/// <summary>A value that a stand-in keeps as JSON in the data folder, and that it can do without.</summary>
internal static class JsonFile
{
    /// <summary>The kept value, or null when there is none or it cannot be read.</summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(PlainFile.ReadAllText(path), type) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Journal.Write(LogType.Warning, $"Cannot read '{path}': {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps the value, moved over the old file whole. A failure is logged, and the run goes on.</summary>
    public static void Write<T>(string path, T value, JsonTypeInfo<T> type)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, type));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Journal.Write(LogType.Warning, $"Cannot write '{path}': {exception.Message}");
        }
    }
}
