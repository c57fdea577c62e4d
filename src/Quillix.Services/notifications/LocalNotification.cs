namespace Quillix.Services;

/// <summary>A message for the player at a later time.</summary>
/// <param name="Id">Scheduling an id again replaces the earlier notification.</param>
/// <param name="Due">The local time at which it is shown next.</param>
/// <param name="UserData">Handed back unchanged when the notification is clicked.</param>
public sealed record LocalNotification(
    int Id,
    string Title,
    string Text,
    DateTime Due,
    IReadOnlyDictionary<string, string>? UserData = null,
    bool RepeatsDaily = false);
