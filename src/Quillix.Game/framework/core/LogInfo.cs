namespace Framework.Util;

/// <summary>One message of the on-screen console. Only an exception has a stack trace.</summary>
public sealed record LogInfo(string logString, string stackTrace, LogType logType);
