namespace Quillix.Services;

/// <summary>Stands in for UMeng, and keeps its events in "umeng.jsonl".</summary>
internal sealed class LocalUMeng(string dataFolder) : IUMeng
{
    private readonly AnalyticsFile events = new(dataFolder, "umeng");

    public void Start(string appKey, string channelId) =>
        Journal.Write(LogType.Info, $"UMeng started on the channel {channelId}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        events.Append(name, parameters);
}
