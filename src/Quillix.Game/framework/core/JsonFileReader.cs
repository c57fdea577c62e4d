/*
 * Parses JSON text into a caller's record by way of supplied type metadata; the file route only
 * fetches the text and passes it to the string route. Missing input gives false silently, while
 * file errors and malformed JSON are logged where they occur.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Framework.Util;

/// <summary>Fills records from JSON. It never throws: a failure gives false and leaves the record as it was.</summary>
public static class JsonFileReader
{
    public static bool ReadFromFile<T>(
        [NotNullWhen(true), NotNullIfNotNull(nameof(data))] ref T? data, string? fileName, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return fileName is not null
                && PlainFile.Exists(fileName)
                && ReadFromString(ref data, PlainFile.ReadAllText(fileName), type);
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            Log.Error(LogText.Escape(exception.Message));
            return false;
        }
    }

    public static bool ReadFromString<T>(
        [NotNullWhen(true), NotNullIfNotNull(nameof(data))] ref T? data, string? str, JsonTypeInfo<T> type)
        where T : class
    {
        if (string.IsNullOrEmpty(str))
        {
            return false;
        }

        try
        {
            // The JSON text "null" parses to a null record, so it is turned into an exception that
            // the catch below logs. The throw comes before the assignment, which is why data keeps
            // its old value.
            data = JsonSerializer.Deserialize(str, type) ?? throw new JsonException("The JSON text holds no record.");
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error(LogText.Escape(exception.Message));
            return false;
        }
    }
}
