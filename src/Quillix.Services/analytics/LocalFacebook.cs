/*
 * Answers start-up and link requests through posted callbacks, so callers get their answer after
 * the call has returned, and appends app events to an AnalyticsFile.
 */
namespace Quillix.Services;

/// <summary>Stands in for the Facebook SDK, and keeps its app events in "facebook.jsonl".</summary>
internal sealed class LocalFacebook(string dataFolder, string appId) : IFacebook
{
    private readonly AnalyticsFile events = new(dataFolder, "facebook");

    public bool IsInitialized { get; private set; }

    public string AppId => appId;

    public void Init(Action onComplete) => Stage.Post(() =>
    {
        // Set before the callback, which may check it. Until the posted action runs, it is still
        // false.
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => Journal.Write(LogType.Info, "Facebook app activated");

    public void FetchDeferredAppLink(Action<AppLink> onLink) => Stage.Post(() => onLink(new AppLink()));

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, string> parameters) =>
        events.Append(name, parameters);
}
