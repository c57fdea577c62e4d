namespace Quillix.Engine;

/// <summary>The platform log, and the place where the exceptions of steps, tasks and callbacks end.</summary>
public static class Journal
{
    public static event Action<LogType, string>? Written;

    /// <summary>Raised for every exception that the engine has contained.</summary>
    public static event Action<Exception>? Crashed;

    /// <summary>
    /// Writes a line. Whatever the message holds, it cannot forge a line of the log or send a terminal its escapes.
    /// </summary>
    public static void Write(LogType type, string message)
    {
        message = LogText.ForLog(message);
        // Plain rules log too, and they also run without a stage.
        if (Stage.IsOpen)
        {
            Stage.Host.Write(type, message);
        }

        Written?.Invoke(type, message);
    }

    public static void Report(Exception exception)
    {
        Write(LogType.Exception, exception.ToString());
        Crashed?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its exception ends nothing but the callback.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
