namespace Quillix.Services;

/// <summary>The Facebook SDK's start-up and its app events.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    string AppId { get; }

    void Init(Action onComplete);

    void ActivateApp();

    void FetchDeferredAppLink(Action<AppLink> onLink);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, string> parameters);
}
