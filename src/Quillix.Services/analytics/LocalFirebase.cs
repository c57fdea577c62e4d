/*
 * Reports every dependency as available, appends events to an AnalyticsFile and writes user
 * properties to the journal instead. Both dependency calls answer through Stage.Post, not within
 * the call.
 */
namespace Quillix.Services;

/// <summary>Stands in for Firebase: it lacks nothing, and keeps its events in "firebase.jsonl".</summary>
internal sealed class LocalFirebase(string dataFolder) : IFirebase
{
    private readonly AnalyticsFile events = new(dataFolder, "firebase");

    /// <summary>
    /// Starts as false, so LogEvent drops events until a caller turns collection on. Dropped events
    /// are not kept for later.
    /// </summary>
    public bool IsCollectionEnabled { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        Stage.Post(() => onChecked(DependencyStatus.Available));

    public void FixDependencies(Action onFixed) => Stage.Post(onFixed);

    public void SetUserId(string userId) => SetUserProperty("id", userId);

    public void SetUserProperty(string name, string value) =>
        Journal.Write(LogType.Info, $"Firebase user property {name}: {value}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (IsCollectionEnabled)
        {
            events.Append(name, parameters);
        }
    }
}
