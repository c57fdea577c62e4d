namespace Quillix.Services;

/// <summary>The crash-reporting service.</summary>
public interface ICrashReporter
{
    bool DebugMode { get; set; }

    void Initialize(string appId);

    /// <summary>Reports every exception that the engine contains from now on.</summary>
    void EnableExceptionHandler();
}
