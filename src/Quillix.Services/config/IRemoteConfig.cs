namespace Quillix.Services;

/// <summary>The remote-configuration service: texts by key, which replace the app's defaults once activated.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the values, unless those of an earlier fetch are younger than the expiration.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onComplete);

    void ActivateFetched();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetString(string key);
}
