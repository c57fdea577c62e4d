namespace Quillix.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
