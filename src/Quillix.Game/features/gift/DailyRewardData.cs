/// <summary>The gift ladder, from the text "dailyItemList".</summary>
public static class DailyRewardData
{
    public static List<DailyReward> DailyItemList { get; private set; } = [];

    public static void Initialize(string config) =>
        DailyItemList = ConfigText.Parse(config, ConfigJson.Default.DailyRewardList).DailyRewards;

    public static List<UserRewardItem>? GetRewardItems(int day) => DailyItemList.Find(step => step.day == day)?.items;
}

/// <summary>The root of the ladder's text.</summary>
public sealed record DailyRewardList(List<DailyReward> DailyRewards);

/// <summary>One step of the ladder.</summary>
public sealed record DailyReward(int day, List<UserRewardItem> items);
