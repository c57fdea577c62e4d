/*
 * Turns the arguments of each call into one text and passes it through WriteLog to the journal. A
 * single value goes through TextOf, several strings through Join.
 */
namespace Framework.Util;

/// <summary>The framework's log: lines stamped with the time of day, their parts joined with "|".</summary>
public sealed partial class Log : Component
{
    public static void Info(object? msg) => WriteLog(LogType.Info, TextOf(msg));

    public static void Info(params string[] msg) => WriteLog(LogType.Info, Join(msg));

    public static void Warn(object? msg) => WriteLog(LogType.Warning, TextOf(msg));

    public static void Warn(params string[] msg) => WriteLog(LogType.Warning, Join(msg));

    public static void Error(object? msg) => WriteLog(LogType.Error, TextOf(msg));

    public static void Error(params string[] msg) => WriteLog(LogType.Error, Join(msg));

    /// <summary>
    /// At five past nine a line starts with "[9:05:00]"; until the stage is open, the text goes out
    /// unstamped.
    /// </summary>
    public static void WriteLog(LogType type, string msg) =>
        Journal.Write(type, Stage.IsOpen ? $"[{Clock.Now:H:mm:ss}] {msg}" : msg);

    private static string TextOf(object? msg) => msg?.ToString() ?? "null";

    private static string Join(string[] parts) => string.Join('|', parts);
}
