/// <summary>The configuration that start-up reads, held for the whole run.</summary>
public static class StaticInfo
{
    public static gameData gamedata = new([]);
    public static DailyCoin dailycoin = new([]);
    public static challengeData challengedata = new([]);
    public static challengeData sevenchallengedata = new([]);
    public static questData questdata = new([]);
    public static ChapterCoin chaptercoin = new([]);
    public static collectExtraData collectextradata = new([]);
    public static tutorialData tutorialdata = new([]);

    /// <summary>Null until the ad layer has been built, and after a tuning text that cannot be read.</summary>
    public static GameCfg? gameCfg;

    // The start-up texts as they were packaged.
    public static string resourcesAdsKeyCfg = "";
    public static string resourcesAdsGroupCfg = "";
    public static string resourcesGameCfg = "";

    // The same texts as the data folder holds them.
    public static string localAdsKeyCfg = "";
    public static string localAdsGroupCfg = "";
    public static string localGameCfg = "";
}
