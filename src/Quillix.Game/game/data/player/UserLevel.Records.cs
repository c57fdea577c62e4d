// What is remembered of single levels, of the bonus jar and of the daily challenge.
public static partial class UserLevel
{
    private const int FirstJarTarget = 5;

    /// <summary>The bonus words in the jar.</summary>
    public static int extraProgress
    {
        get => PrefsManager.GetInt("extra_progress");
        set => PrefsManager.SetInt("extra_progress", value);
    }

    /// <summary>The bonus words that fill the jar.</summary>
    public static int extraTarget
    {
        get => PrefsManager.GetInt("extra_target", FirstJarTarget);
        set => PrefsManager.SetInt("extra_target", value);
    }

    /// <summary>How often the jar has been claimed.</summary>
    public static int extraClaimTime
    {
        get => PrefsManager.GetInt("extra_claimetime");
        set => PrefsManager.SetInt("extra_claimetime", value);
    }

    /// <summary>The coins of the next claim.</summary>
    public static int extraClaimMoney
    {
        get => PrefsManager.GetInt("extra_claimemoney");
        set => PrefsManager.SetInt("extra_claimemoney", value);
    }

    /// <summary>All the bonus words ever found.</summary>
    public static int totalExtraAdded
    {
        get => PrefsManager.GetInt("total_extra_added");
        set => PrefsManager.SetInt("total_extra_added", value);
    }

    /// <summary>The first visit to the daily challenge, as a <see cref="StoredDate"/>; "0" before it.</summary>
    public static string FirstEnterChallengeDate
    {
        get => PrefsManager.GetString("FirstEnterChallengeDate", "0");
        set => PrefsManager.SetString("FirstEnterChallengeDate", value);
    }

    /// <summary>For each challenge id from 10001 on: "1" while it is drawn for a date, else "0".</summary>
    public static string[] DailyChallengeIDComplete
    {
        get => PrefsManager.GetStringArray("allIdComplete");
        set => PrefsManager.SetStringArray("allIdComplete", value);
    }

    /// <summary>The same for the ids of the first seven days, from 20001 on.</summary>
    public static string[] SevenChallengeIDComplete
    {
        get => PrefsManager.GetStringArray("SevenDayIdComplete");
        set => PrefsManager.SetStringArray("SevenDayIdComplete", value);
    }

    /// <summary>The order of a level's letters on the wheel; empty until one is stored.</summary>
    public static int[] GetPanWordIndexes(string id) => PrefsManager.GetIntArray(WheelKey(id));

    public static void SetPanWordIndexes(string id, int[] indexes) => PrefsManager.SetIntArray(WheelKey(id), indexes);

    /// <summary>The bonus words found on a level.</summary>
    public static string[] GetExtraWords(int world, int subWorld, int level) =>
        PrefsManager.GetStringArray(BonusWordsKey(world, subWorld, level));

    public static void SetExtraWords(int world, int subWorld, int level, string[] extraWords) =>
        PrefsManager.SetStringArray(BonusWordsKey(world, subWorld, level), extraWords);

    private static string WheelKey(string id) => "pan_word_indexes_" + id;

    private static string BonusWordsKey(int world, int subWorld, int level) =>
        $"extra_words_{world}_{subWorld}_{level}";
}
