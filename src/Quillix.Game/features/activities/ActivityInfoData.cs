/// <summary>The configuration of the two activities.</summary>
public static class ActivityInfoData
{
    private static readonly Dictionary<ActivityType, ActivityInfoCfg> ByType = [];

    public static ActivityInfoCfg? limitTimePayACTInfoCfg => Of(ActivityType.LIMIT_TIME_PAY);

    public static ActivityInfoCfg? passLevelACTInfoCfg => Of(ActivityType.LIMIT_TIME_PASSLEVEL);

    public static ActivityInfoCfg? Of(ActivityType type) => ByType.GetValueOrDefault(type);

    /// <summary>
    /// Only the first entry is kept, filed under the type passed in rather than under the entry's
    /// own activityType text. A null or empty list changes nothing, so Of still returns the
    /// previous entry or null.
    /// </summary>
    public static void Initialize(string config, ActivityType activityType)
    {
        if (ConfigText.Parse(config, ConfigJson.Default.ActivityInfosCfg).activityInfoCfg is [var first, ..])
        {
            ByType[activityType] = first;
        }
    }
}
