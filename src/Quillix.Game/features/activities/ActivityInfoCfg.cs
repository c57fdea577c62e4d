/// <summary>The root of an activity's text. Only its first entry is used.</summary>
public sealed record ActivityInfosCfg(List<ActivityInfoCfg>? activityInfoCfg);

/// <summary>
/// An activity's texts, pictures and tiers. The "tip" values dress its pop-up, the "info" ones its window.
/// </summary>
public sealed record ActivityInfoCfg(
    string activityType,
    string description,
    string tipTitle,
    string tipLight,
    string tipImagePath,
    string tipDesBig,
    string tipDesSmall,
    string infoTitleText,
    string infoIntroBg,
    string infoParamUnitText,
    List<ActivityItemCfg> activityItemsCfg);

/// <summary>One tier, numbered from 1.</summary>
/// <param name="param">The dollars spent or the levels passed that reach it.</param>
public sealed record ActivityItemCfg(int id, int param, List<UserRewardItem> ACTRewardsCfg);
