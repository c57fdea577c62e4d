/// <summary>An analytics event under construction: a name and its text parameters.</summary>
public sealed class EventBuilder
{
    private readonly string eventType;
    private readonly Dictionary<string, string> parameters = [];

    private EventBuilder(string eventType) => this.eventType = eventType;

    public static EventBuilder Create(string eventType) => new(eventType);

    /// <summary>Sets a parameter, replacing an earlier value. An empty value is sent as "null".</summary>
    public EventBuilder Add(string parameterName, string? parameterValue)
    {
        if (parameterName == "id" && eventType.Contains("AD_"))
        {
            parameterValue = ReportedPlacement(parameterValue);
        }

        parameters[parameterName] = string.IsNullOrEmpty(parameterValue) ? "null" : parameterValue;
        return this;
    }

    public EventBuilder Add(string parameterName, int parameterValue) => Add(parameterName, $"{parameterValue}");

    public void Send() => PlatformManager.LogEvent(eventType, parameters);

    /// <summary>The placement that reports name: all the videos count as one, and all the interstitials as another.</summary>
    private static string? ReportedPlacement(string? groupId) => groupId switch
    {
        not null when groupId.Contains("_video") => "hint_reward",
        not null when groupId.Contains("_interstitial") => "level_finish",
        _ => groupId,
    };
}
