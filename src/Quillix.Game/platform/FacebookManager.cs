namespace Framework.Platform;

/// <summary>The game's side of the Facebook SDK: its start-up, app events and social calls.</summary>
public static partial class FacebookManager
{
    public static string AppId { get; private set; } = "";

    /// <summary>The link that led the player to install the app, when there was one.</summary>
    public static string AppDeepUrl { get; private set; } = "";

    private static IFacebook Sdk => Outside.Facebook;

    public static void Initialize()
    {
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
        }
        else
        {
            Sdk.Init(OnInitComplete);
        }
    }

    public static void LogEvent(string name, Dictionary<string, string> parameters)
    {
        if (Sdk.IsInitialized)
        {
            Sdk.LogAppEvent(name, valueToSum: 0, parameters);
        }
    }

    private static void OnInitComplete()
    {
        Log.Info($"OnInitCompleteCalled IsLoggedIn:{Social.AccessToken is not null} IsInitialized:{Sdk.IsInitialized}");
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            AppId = Sdk.AppId;
            Sdk.FetchDeferredAppLink(OnAppLink);
        }
    }

    private static void OnAppLink(AppLink link)
    {
        Log.Info($"Ref: {link.Ref}", $"TargetUrl: {link.TargetUrl}", $"Url: {link.Url}");
        if (link.Url.Length == 0)
        {
            Log.Info("InitAppLinkUrl error");
            return;
        }

        AppDeepUrl = link.Url;
    }
}
