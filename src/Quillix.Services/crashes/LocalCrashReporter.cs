namespace Quillix.Services;

/// <summary>Stands in for the crash-reporting service, and keeps its reports in "crashes.log".</summary>
internal sealed class LocalCrashReporter(string dataFolder) : ICrashReporter
{
    private readonly CappedLog log = new(Path.Combine(dataFolder, "crashes.log"));
    private string appId = "";

    public bool DebugMode { get; set; }

    public void Initialize(string appId) => this.appId = appId;

    public void EnableExceptionHandler() =>
        Journal.Crashed += exception => log.Append($"[{Clock.Now:s}] [{appId}] {exception}");
}
