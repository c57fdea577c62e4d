/// <summary>
/// The stored days of the daily challenge: each date's stars, the first day, and the day that is picked.
/// </summary>
public static class ChallengeDays
{
    private const string FirstDayKey = "FirDay";
    private const string PickedDayKey = "ShowDay";
    private const int DaysToCatchUp = 6;

    public static DateTime Picked
    {
        get => StoredDate.Get(PickedDayKey) ?? Clock.Now;
        set => StoredDate.Set(PickedDayKey, value);
    }

    /// <summary>The earliest date that can be played. Today always can, even on a clock that was set back.</summary>
    public static DateTime Earliest => new DateTime(Math.Clamp(
        (StoredDate.Get(FirstDayKey) ?? Clock.Now).Date.Ticks,
        Clock.Today.AddDays(-DaysToCatchUp).Ticks,
        Clock.Today.Ticks));

    public static void SetFirPlaytime()
    {
        if (StoredDate.Get(FirstDayKey) is null)
        {
            StoredDate.Set(FirstDayKey, Clock.Now);
        }
    }

    /// <summary>A date's stars. Asking creates its counter, without which a win would earn none.</summary>
    public static int OpenStars(DateTime date)
    {
        var key = CalendarCon.GetDay(date);
        PrefsManager.SetInt(key, PrefsManager.GetInt(key));
        return Math.Max(0, PrefsManager.GetInt(key));
    }

    /// <summary>On the 1st of a month, drops the counters of the month before.</summary>
    public static void DestroyKey()
    {
        if (Clock.Today.Day != 1)
        {
            return;
        }

        var yesterday = Clock.Today.AddDays(-1);
        for (var daysBack = 0; daysBack < yesterday.Day; daysBack++)
        {
            PrefsManager.DeleteInt(CalendarCon.GetDay(yesterday.AddDays(-daysBack)));
        }
    }
}
