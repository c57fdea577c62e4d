/// <summary>The rules of the daily gift: one step a day, in order, starting afresh each year.</summary>
public static class GiftLadder
{
    /// <summary>
    /// Names the day counter of claims, the year counter of steps, and the clock that runs to midnight.
    /// </summary>
    public const string Name = "Daily_Gift";

    /// <summary>The step that unlocks the light hint.</summary>
    public const int LightHintDay = 3;

    private const string LastClaimKey = "daily_gift_lastClaimTime";

    public static int StepsClaimed => Math.Max(0, DateManager.GetYearProperty(Name));

    public static bool CanClaim(int day) =>
        day == StepsClaimed + 1 && DateManager.GetActiveDays(isContinuation: false) >= day && isMeetDemend();

    /// <summary>Whether nothing has been claimed today.</summary>
    public static bool isMeetDemend() => StoredDate.Get(LastClaimKey) is not { } last || !IsSameDay(last, Clock.Now);

    public static bool IsSameDay(DateTime t1, DateTime t2) => t1.Date == t2.Date;

    /// <summary>Grants a step, if it is the one that is due.</summary>
    public static void Claim(DailyReward step)
    {
        DateManager.UpdateActiveDate();
        if (!CanClaim(step.day))
        {
            return;
        }

        StoredDate.Set(LastClaimKey, Clock.Now);
        EventBuilder.Create("Gift_Claim").Add("day", step.day).Send();
        if (step.day == LightHintDay)
        {
            PrefsManager.SetBool(LightHint.UnlockKey, true);
        }

        DateManager.UpdateYearProperty(Name);
        DateManager.UpdateDayProperty(Name);
        ItemManager.OnUserGetItems(step.items);
    }
}
