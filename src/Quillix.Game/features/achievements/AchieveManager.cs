/// <summary>Counts what the player achieves, and knows which tier of each quest is current.</summary>
public static class AchieveManager
{
    /// <summary>Hears the result of every <see cref="CheckAwardAchieves"/>.</summary>
    public static Action<bool>? achieveOnChange;

    private static List<Quest> questInfo => StaticInfo.questdata.Quest;

    private static IEnumerable<subtype> CurrentTiers => questInfo.Select(CurrentTier).OfType<subtype>();

    /// <summary>Takes over the run of login days, which is the one counter that can fall.</summary>
    public static void Initialize() =>
        PrefsManager.SetInt(
            ProgressKey($"{AchieveType.continuousLanding}"), DateManager.GetActiveDays(isContinuation: true));

    public static void UpdateAchieve(AchieveType type)
    {
        var key = ProgressKey($"{type}");
        PrefsManager.SetInt(key, PrefsManager.GetInt(key) + 1);
        CheckAwardAchieves();
    }

    public static int ProgressOf(subtype tier) => PrefsManager.GetInt(ProgressKey(tier.type));

    public static bool IsReached(subtype tier) => ProgressOf(tier) >= tier.maxnumber;

    public static bool IsClaimed(subtype tier) => int.Parse(tier.id) <= CatchTimes(tier.type);

    /// <summary>Whether some tier waits to be claimed.</summary>
    public static bool CheckAwardAchieves()
    {
        var isWaiting = CurrentTiers.Any(IsReached);
        achieveOnChange?.Invoke(isWaiting);
        return isWaiting;
    }

    /// <summary>The tiers that can be claimed, then those under way, then all that have been claimed.</summary>
    public static List<subtype> GetAchieveList() =>
    [
        .. CurrentTiers.OrderByDescending(IsReached),
        .. questInfo.SelectMany(quest => quest.subtype).Where(IsClaimed),
    ];

    /// <summary>Records a tier's claim, and gives the coins that are due for it.</summary>
    public static int CatchAchieve(subtype achieveInfo)
    {
        PrefsManager.SetInt(ClaimsKey(achieveInfo.type), CatchTimes(achieveInfo.type) + 1);
        CheckAwardAchieves();
        return achieveInfo.award;
    }

    /// <summary>The current tier of a tier's quest; none when the quest is finished.</summary>
    public static subtype? GetNextProgressData(subtype item) =>
        CurrentTiers.FirstOrDefault(tier => tier.type == item.type);

    private static subtype? CurrentTier(Quest quest) => quest.subtype.ElementAtOrDefault(CatchTimes(quest.type));

    private static int CatchTimes(string type) => Math.Max(0, PrefsManager.GetInt(ClaimsKey(type)));

    private static string ProgressKey(string type) => $"{type}progress";

    private static string ClaimsKey(string type) => $"{type}catchTimes";
}
