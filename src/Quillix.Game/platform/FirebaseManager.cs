/*
 * Starts analytics and remote configuration as one chain of callbacks: Initialize stores the
 * defaults, CheckDependencies settles whether the service can run, EnableAnalytics opens the gate,
 * and the fetch ends in OnFetchComplete. IsInited is that gate: until it is true, LogEvent drops
 * events and GetRemoteConfigValue answers from dictRemoteConfig. Callers may therefore read
 * defaults early, and should read again when OnSuccess is raised.
 */
namespace Framework.Platform;

/// <summary>The game's side of Firebase: analytics and remote configuration.</summary>
public static class FirebaseManager
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(15);
    private static readonly Dictionary<string, string> dictRemoteConfig = [];
    private static DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Raised, with true, when a fetched configuration has been activated.</summary>
    public static event Action<bool>? OnSuccess;

    /// <summary>True once analytics has been enabled, which may be late or never.</summary>
    public static bool IsInited { get; private set; }

    private static IFirebase Firebase => Outside.Firebase;

    /// <summary>Registers the configuration's defaults and, given a user id, starts the service.</summary>
    public static void Initialize(string userid, List<RemoteConfigData> rmtParaList)
    {
        // Runs before the user id is checked, so the defaults can be read even when the service is
        // not started. A repeated key keeps its last value: a=1 followed by a=2 leaves a=2.
        rmtParaList.ForEach(entry => dictRemoteConfig[entry.key] = entry.value);
        if (userid.Length == 0)
        {
            return;
        }

        CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (dependencyStatus != DependencyStatus.Available)
            {
                Log.Warn($"Could not resolve all Firebase dependencies: {dependencyStatus}");
                return;
            }

            EnableAnalytics(userid);
            // EnableAnalytics has just switched reads over to GetString, so the defaults are
            // handed over before the fetch, whose answer may come late or fail.
            Outside.RemoteConfig.SetDefaults(dictRemoteConfig);
            Outside.RemoteConfig.Fetch(CacheExpiration, OnFetchComplete);
        });
    }

    /// <summary>The fetched value, else the default, else the empty text.</summary>
    public static string GetRemoteConfigValue(string rmtParam, string prefix = "")
    {
        var key = RemoteConfigData.GetRmtConfigPrefix(prefix) + rmtParam;
        string? value = null;
        if (IsInited)
        {
            // If the read throws, value stays null and the stored default is used. An empty text
            // from the service is returned as it is, since only null falls through.
            Journal.Guard(() => value = Outside.RemoteConfig.GetString(key));
        }

        return value ?? dictRemoteConfig.GetValueOrDefault(key, "");
    }

    public static void LogEvent(string name, Dictionary<string, string> parameters)
    {
        if (IsInited)
        {
            Firebase.LogEvent(name, parameters);
        }
    }

    /// <summary>
    /// Repairs at most once. An unavailable first status leads to one fix and a second check, whose
    /// status reaches onChecked whatever it is, so the receiver must test it again.
    /// </summary>
    private static void CheckDependencies(Action<DependencyStatus> onChecked) => Firebase.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            onChecked(status);
            return;
        }

        Log.Info($"FixDependenciesAsync: {status}");
        Firebase.FixDependencies(() => Firebase.CheckDependencies(onChecked));
    });

    private static void EnableAnalytics(string userid)
    {
        Log.Info("Enabling data collection.");
        Firebase.IsCollectionEnabled = true;
        Firebase.SetUserProperty("sign_up_method", "Google");
        Firebase.SetUserId(userid);
        // Must come before the LogEvent call below, which drops events while this is false.
        IsInited = true;
        LogEvent("Game", new() { ["FirebaseInit"] = userid });
    }

    private static void OnFetchComplete(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Success:
                Log.Warn("Remote data loaded and ready");
                // Activation comes before the event because SdkManager.OnPlatformInit reads the
                // new values as soon as it is raised.
                Outside.RemoteConfig.ActivateFetched();
                OnSuccess?.Invoke(true);
                break;
            // This outcome and those below raise no event and start no new fetch, so the values in
            // use stay as they were.
            case FetchStatus.Pending:
                Log.Warn("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Warn($"Fetch throttled until {result.ThrottledUntil}");
                break;
            case FetchStatus.Failure:
                Log.Warn("Fetch failed for unknown reason");
                break;
        }
    }
}
