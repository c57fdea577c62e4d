using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillix.Services;

/// <summary>The notifications still to come, written to a file at every change.</summary>
public sealed partial class NotificationSchedule(string path)
{
    private readonly List<LocalNotification> entries = Read(path);

    public IReadOnlyList<LocalNotification> Entries => entries;

    public void Put(LocalNotification notification)
    {
        entries.RemoveAll(entry => entry.Id == notification.Id);
        entries.Add(notification);
        Write();
    }

    public void Remove(Predicate<LocalNotification> match)
    {
        if (entries.RemoveAll(match) > 0)
        {
            Write();
        }
    }

    /// <summary>Takes out what is due. A daily one is taken once however late, and comes again.</summary>
    public LocalNotification[] TakeDue(DateTime now)
    {
        // This runs every frame, and hardly ever finds anything.
        LocalNotification[] due = [];
        foreach (var entry in entries)
        {
            due = entry.Due <= now ? [.. due, entry] : due;
        }

        foreach (var entry in due)
        {
            entries.Remove(entry);
            if (entry.RepeatsDaily)
            {
                entries.Add(entry with { Due = entry.Due.AddDays((now - entry.Due).Days + 1) });
            }

            Write();
        }

        return due;
    }

    private static List<LocalNotification> Read(string path)
    {
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "[]";
            var stored = JsonSerializer.Deserialize(text, ScheduleJson.Default.Entries) ?? [];
            return [.. stored.OfType<LocalNotification>()];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Journal.Write(LogType.Warning, $"Cannot read '{path}': {exception.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(entries, ScheduleJson.Default.Entries));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Journal.Write(LogType.Warning, $"Cannot write '{path}': {exception.Message}");
        }
    }

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(List<LocalNotification>), TypeInfoPropertyName = "Entries")]
    private sealed partial class ScheduleJson : JsonSerializerContext;
}
