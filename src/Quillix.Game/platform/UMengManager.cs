/*
 * Hands start-up and events straight to Outside.UMeng without a readiness check;
 * PlatformManager.LogEvent holds events back until start-up has finished.
 */
namespace Framework.Platform;

/// <summary>The game's side of UMeng analytics.</summary>
public static class UMengManager
{
    public static void Initialize(string appKey, string channelId) => Outside.UMeng.Start(appKey, channelId);

    public static void LogEvent(string name, Dictionary<string, string> parameters) =>
        Outside.UMeng.LogEvent(name, parameters);
}
