namespace Quillix.Services;

/// <summary>The outside services of this run. The game reaches each through its interface only.</summary>
public static class Outside
{
    public static Settings Settings { get; private set; } = new();

    public static IFirebase Firebase { get; set; } = null!;

    public static IFacebook Facebook { get; set; } = null!;

    public static IUMeng UMeng { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;

    public static ISocial Social { get; set; } = null!;

    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static ICrashReporter CrashReporter { get; set; } = null!;

    public static IAdmob Admob { get; set; } = null!;

    public static IAudienceNetwork AudienceNetwork { get; set; } = null!;

    public static IStore Store { get; set; } = null!;

    /// <summary>
    /// Sets up every service but <see cref="Notifications"/>, which the host puts in place next, since only it knows
    /// the desktop's own notifications and whether a click on one opened the game. The stage must be open.
    /// </summary>
    public static void Connect(Settings settings)
    {
        Settings = settings;
        ComponentTypes.Register(typeof(Outside).Assembly);

        var dataFolder = Stage.Host.DataFolder;
        Firebase = new LocalFirebase(dataFolder);
        Facebook = new LocalFacebook(dataFolder, settings.FacebookAppId);
        UMeng = new LocalUMeng(dataFolder);
        Store = new LocalStore();
        Social = new CancellingSocial();
        RemoteConfig = new HttpRemoteConfig(settings.RemoteConfigUrl, dataFolder);
        CrashReporter = new LocalCrashReporter(dataFolder);
        Admob = new LocalAdNetwork();
        AudienceNetwork = new LocalAdNetwork();
    }
}
