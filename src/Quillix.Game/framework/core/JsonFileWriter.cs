/*
 * Serialises a record to a string and, for files, passes that finished string to FileHelper, which
 * creates the folder and swaps the file in. Serialisation and file errors are caught separately.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Framework.Util;

/// <summary>Writes records as JSON. It never throws: a failure is logged and gives false.</summary>
public static class JsonFileWriter
{
    public static bool WriteToString<T>(T json, [NotNullWhen(true)] out string? str, JsonTypeInfo<T> type)
    {
        try
        {
            str = JsonSerializer.Serialize(json, type);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error(exception.Message);
            str = null;
            return false;
        }
    }

    public static bool WriteToFile<T>(T json, string fileName, JsonTypeInfo<T> type)
    {
        // The whole text is made before the file is touched, so a record that cannot be serialised
        // leaves an existing file alone. WriteToString has already logged the reason.
        if (!WriteToString(json, out var text, type))
        {
            return false;
        }

        try
        {
            FileHelper.WriteTextToFile(fileName, text);
            return true;
        }
        catch (Exception exception) when (FileHelper.IsFileError(exception))
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
