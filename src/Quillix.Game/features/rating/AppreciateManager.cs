/// <summary>
/// Decides when to ask for a rating: once it is unlocked, then weekly after three wins, until a poor one.
/// </summary>
public static class AppreciateManager
{
    /// <summary>Loading a level above this one unlocks the prompt.</summary>
    public const int LastLevelWithoutPrompt = 12;

    private const string UnlockKey = "unlockAppreciate";
    private const string EndedKey = "isAppreciated";
    private const string LastPromptKey = "LastAppreciateTime";
    private const string WinsKey = "curWeekCompleteLevels";
    private const int WinsNeeded = 3;
    private const int DaysPerWeek = 7;

    /// <summary>The date on which this run of the game began.</summary>
    private static DateTime curDate;

    public static void Initialize() => curDate = Clock.Today;

    public static void UnlockEvalute() => PrefsManager.SetBool(UnlockKey, true);

    public static void StopAsking() => PrefsManager.SetBool(EndedKey, true);

    /// <summary>Opens the prompt if it is due.</summary>
    public static void Show()
    {
        var isDue = StoredDate.Get(LastPromptKey) is null || (IsDifferentWeek() && IsWeekCompleteAvailable());
        if (isDue && PrefsManager.GetBool(UnlockKey) && !PrefsManager.GetBool(EndedKey))
        {
            ViewManager.ShowWindow(DialogType.AppreciateDialog);
            StoredDate.Set(LastPromptKey, curDate);
            PrefsManager.SetInt(WinsKey, 0);
        }
    }

    /// <summary>Counts a won level, but only in a later week than the last prompt's.</summary>
    public static void AddCompleteLevel()
    {
        if (IsDifferentWeek())
        {
            PrefsManager.SetInt(WinsKey, PrefsManager.GetInt(WinsKey) + 1);
        }
    }

    /// <summary>Whether the last prompt lies before this week's Monday.</summary>
    public static bool IsDifferentWeek()
    {
        var daysSinceMonday = (curDate.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        return StoredDate.Get(LastPromptKey) < curDate.AddDays(-daysSinceMonday);
    }

    public static bool IsWeekCompleteAvailable() => PrefsManager.GetInt(WinsKey) >= WinsNeeded;
}
