/*
 * Appends analytics events to one JSON Lines file for each service name, and reads such a file
 * back as a list. Writing and reading share PathOf and the same camel-case serializer context, so
 * a change to either affects both directions and files already on disk.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillix.Services;

/// <summary>The events that one analytics stand-in has received: a line of JSON each, in the data folder.</summary>
public sealed partial class AnalyticsFile(string dataFolder, string service)
{
    private readonly CappedLog log = new(PathOf(dataFolder, service));

    public static IReadOnlyList<AnalyticsEvent> Read(string dataFolder, string service)
    {
        var path = PathOf(dataFolder, service);
        // A service that has logged nothing yet has no file and yields an empty list.
        var text = PlainFile.Exists(path) ? PlainFile.ReadAllText(path) : "";
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => JsonSerializer.Deserialize(line, EventJson.Default.AnalyticsEvent)!)];
    }

    /// <summary>
    /// JSON escapes line breaks inside texts, so an event stays on one line and Read can split at
    /// '\n'.
    /// </summary>
    public void Append(string name, IReadOnlyDictionary<string, string> parameters) =>
        log.Append(JsonSerializer.Serialize(new(name, parameters), EventJson.Default.AnalyticsEvent));

    private static string PathOf(string dataFolder, string service) =>
        Path.Combine(dataFolder, "analytics", $"{service}.jsonl");

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(AnalyticsEvent))]
    private sealed partial class EventJson : JsonSerializerContext;
}
