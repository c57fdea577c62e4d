namespace Framework.Platform;

/// <summary>A remote-configuration key with the value that holds until another has been fetched.</summary>
public sealed class RemoteConfigData(string key, string value, string prefix = "")
{
    public const string ADS_KEY_CFG = "V1AdsKeyCfg";
    public const string ADS_GROUP_CFG = "V1AdsGroupCfg";
    public const string GAME_CFG = "GameConstCfg";

    private const string StandardPrefix = "V2_Quillix_android_";

    /// <summary>The full key, with its prefix.</summary>
    public string key { get; } = GetRmtConfigPrefix(prefix) + key;

    public string value { get; } = value;

    public static string GetRmtConfigPrefix(string prefix) => prefix.Length > 0 ? prefix : StandardPrefix;

    public static List<RemoteConfigData> GetRemoteConfigDataList() =>
    [
        new(ADS_KEY_CFG, StaticInfo.resourcesAdsKeyCfg),
        new(ADS_GROUP_CFG, StaticInfo.resourcesAdsGroupCfg),
        new(GAME_CFG, StaticInfo.resourcesGameCfg),
    ];
}
