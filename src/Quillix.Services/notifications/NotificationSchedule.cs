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
        }

        if (due.Length > 0)
        {
            Write();
        }

        return due;
    }

    private static List<LocalNotification> Read(string path) =>
        [.. JsonFile.Read(path, ScheduleJson.Default.Entries)?.OfType<LocalNotification>() ?? []];

    private void Write() => JsonFile.Write(path, entries, ScheduleJson.Default.Entries);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(List<LocalNotification>), TypeInfoPropertyName = "Entries")]
    private sealed partial class ScheduleJson : JsonSerializerContext;
}
