namespace Framework.Platform;

/// <summary>Brings up the outside services a frame apart, and then passes analytics events on to them.</summary>
public sealed class PlatformManager : Component
{
    private const string FirebaseUserId = "1";

    private static string platform = "";

    /// <summary>Raised once, with false, when the start-up has finished.</summary>
    public static event Action<bool>? OnInit;

    /// <summary>The component of the first scene. It stays active for the whole run.</summary>
    public static PlatformManager? instance { get; private set; }

    /// <summary>Until this is true, events are dropped and no placement shows.</summary>
    public static bool IsInitialized { get; private set; }

    public static void Initialize(string admobAppId, string umengAppId, string? iapConfig)
    {
        if (!IsInitialized)
        {
            instance?.Run(StartServices(admobAppId, umengAppId, iapConfig));
        }
    }

    public static void LogEvent(EventBuilder eventBuilder) => eventBuilder.Send();

    public static void LogEvent(string eventType, string parameterName, string? parameterValue) =>
        EventBuilder.Create(eventType).Add(parameterName, parameterValue).Send();

    public static void LogEvent(string eventType, Dictionary<string, string> parameters)
    {
        if (!IsInitialized)
        {
            return;
        }

        FirebaseManager.LogEvent(eventType, parameters);
        FacebookManager.LogEvent(eventType, parameters);
        UMengManager.LogEvent(eventType, parameters);
    }

    protected override void OnCreate() => (instance, platform) = (this, Stage.Host.Device.System);

    private static IEnumerable<Wait> StartServices(string admobAppId, string umengAppId, string? iapConfig)
    {
        Log.Info("PlatformManager Init");
        Action[] steps =
        [
            () => FirebaseManager.Initialize(FirebaseUserId, RemoteConfigData.GetRemoteConfigDataList()),
            FacebookManager.Initialize,
            () =>
            {
                Journal.Guard(() => UMengManager.Initialize(umengAppId, platform));
                PurchaseCatalog.Initialize(iapConfig);
            },
            () => AdsManager.Initialize(admobAppId),
        ];
        foreach (var step in steps)
        {
            yield return Wait.EndOfFrame;

            // A service that fails must not keep the others from starting.
            Journal.Guard(step);
        }

        IsInitialized = true;
        OnInit?.Invoke(false);
    }
}
