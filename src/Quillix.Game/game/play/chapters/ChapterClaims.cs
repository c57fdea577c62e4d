/// <summary>Keeps count of chapter rewards, so that each finished chapter pays once.</summary>
public static class ChapterClaims
{
    private const string ClaimedKey = "claimedChapterRewards";

    public static bool HasUnclaimed => Claimed < Finished;

    private static int Claimed => Math.Max(0, PrefsManager.GetInt(ClaimedKey));

    private static int Finished => UserLevel.unlockedWorld + (UserLevel.HasPassedAll ? 1 : 0);

    public static void RecordClaim() => PrefsManager.SetInt(ClaimedKey, Claimed + 1);
}
