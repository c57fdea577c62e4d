namespace Framework.Platform;

/// <summary>The game's side of Firebase: analytics and remote configuration.</summary>
public static class FirebaseManager
{
    /// <summary>True once analytics has been enabled, which may be late or never.</summary>
    public static bool IsInited { get; private set; }

    private static IFirebase Firebase => Outside.Firebase;

    public static void Initialize(string userid) => CheckDependencies(_ => EnableAnalytics(userid));

    public static void LogEvent(string name, Dictionary<string, string> parameters)
    {
        if (IsInited)
        {
            Firebase.LogEvent(name, parameters);
        }
    }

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
        IsInited = true;
        LogEvent("Game", new() { ["FirebaseInit"] = userid });
    }
}
