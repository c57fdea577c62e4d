/// <summary>Starts the outside services, and builds the ad layer from their configuration.</summary>
public static partial class SdkManager
{
    /// <summary>Returns at once; the services come up over the following frames.</summary>
    public static void Initialize()
    {
        var settings = Outside.Settings;
        PlatformManager.OnInit += OnPlatformInit;
        PlatformManager.Initialize(
            settings.AdmobAppId, settings.UMengAppKey, Resources.Load(Resources.AddressOfText("iapList")) as string);
        FirebaseManager.OnSuccess += OnPlatformInit;

        Outside.CrashReporter.DebugMode = false;
        Outside.CrashReporter.Initialize(settings.BuglyAppId);
        Outside.CrashReporter.EnableExceptionHandler();
        GameUser.requestAdByCoinChanged += RequestMainVideoByCoinChanged;
    }

    /// <summary>Replaces every ad unit and group with those of the current configuration.</summary>
    public static void OnPlatformInit(bool isGetValueFromFireBase)
    {
        var unitText = FirebaseManager.GetRemoteConfigValue(RemoteConfigData.ADS_KEY_CFG);
        var groupText = FirebaseManager.GetRemoteConfigValue(RemoteConfigData.ADS_GROUP_CFG);
        var tuningText = FirebaseManager.GetRemoteConfigValue(RemoteConfigData.GAME_CFG);
        if (isGetValueFromFireBase)
        {
            PrefsManager.WriteStringAsJson("AdKey", unitText);
            PrefsManager.WriteStringAsJson("AdGroup", groupText);
            PrefsManager.WriteStringAsJson("GameConstCfg", tuningText);
        }

        StaticInfo.gameCfg = GameCfgDate.Initialize(tuningText);

        // Groups name their units by position, so a mistake in either text sends both back to the packaged ones.
        var (packagedUnits, packagedGroups) = (StaticInfo.resourcesAdsKeyCfg, StaticInfo.resourcesAdsGroupCfg);
        var plan = AdPlan.Parse(unitText is "" ? packagedUnits : unitText, groupText is "" ? packagedGroups : groupText)
            ?? AdPlan.Parse(packagedUnits, packagedGroups);
        AdsManager.AdUnitAndGroupClear();
        plan?.Register();

        Preload(AdUnitType.public_video);
        if (GameUser.HasAds)
        {
            Preload(AdUnitType.level_finish);
        }
    }
}
