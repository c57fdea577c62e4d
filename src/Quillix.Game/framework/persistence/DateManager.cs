using System.Globalization;

namespace Framework.Manager;

/// <summary>
/// Counts the player's login days, and keeps named counters that restart every day, week, month or year. A new day
/// is noticed at start-up and by an increment, never by a getter.
/// </summary>
public static class DateManager
{
    private const string TotalDaysKey = "Date_totalLoginDay";
    private const string DaysInARowKey = "Date_continueLoginDay";
    private const string LastActiveKey = "Date_lastActiveTime";

    private static readonly PeriodCounters dayProperties = new("Day_");
    private static readonly PeriodCounters weekProperties = new("Week_");
    private static readonly PeriodCounters monthProperties = new("Month_");
    private static readonly PeriodCounters yearProperties = new("Year_");

    private static DateTime lastActiveTime;
    private static DateTime startActiveTime;
    private static int totalLoginDay;
    private static int continueLoginDay;

    public delegate void DateChangeHandler(string property);

    /// <summary>Raised with a counter's name after every increment.</summary>
    public static event DateChangeHandler? OnChange;

    public static void Initialize()
    {
        UpdateActiveDate();
        startActiveTime = Clock.Now;
    }

    /// <summary>Rolls over when a day has begun since the last check. A clock set back restarts nothing.</summary>
    public static void UpdateActiveDate()
    {
        var now = Clock.Now;
        totalLoginDay = PrefsManager.GetInt(TotalDaysKey, 1);
        continueLoginDay = PrefsManager.GetInt(DaysInARowKey, 1);
        lastActiveTime = StoredDate.Get(LastActiveKey) ?? now;
        dayProperties.Load();
        weekProperties.Load();
        monthProperties.Load();
        yearProperties.Load();

        if (now.Date > lastActiveTime.Date)
        {
            BeginDay(now);
        }

        PrefsManager.SetInt(TotalDaysKey, totalLoginDay);
        PrefsManager.SetInt(DaysInARowKey, continueLoginDay);
        StoredDate.Set(LastActiveKey, now);
    }

    /// <summary>Adds one to a counter, whatever <paramref name="updateCount"/> is, and gives its new value.</summary>
    public static int UpdateDayProperty(string property, int updateCount = 1) =>
        Increment(dayProperties, property, IsOtherDay);

    /// <inheritdoc cref="UpdateDayProperty"/>
    public static int UpdateWeekProperty(string property, int updateCount = 1) =>
        Increment(weekProperties, property, IsOtherDay);

    /// <inheritdoc cref="UpdateDayProperty"/>
    public static int UpdateMonthProperty(string property, int updateCount = 1) =>
        Increment(monthProperties, property, IsOtherMonth);

    /// <inheritdoc cref="UpdateDayProperty"/>
    public static int UpdateYearProperty(string property, int updateCount = 1) =>
        Increment(yearProperties, property, IsOtherYear);

    public static int GetDayProperty(string property) => dayProperties.Get(property);

    public static int GetWeekProperty(string property) => weekProperties.Get(property);

    public static int GetMonthProperty(string property) => monthProperties.Get(property);

    public static int GetYearProperty(string property) => yearProperties.Get(property);

    /// <summary>The days on which the game was played: those in a row up to today, or all of them.</summary>
    public static int GetActiveDays(bool isContinuation) => isContinuation ? continueLoginDay : totalLoginDay;

    /// <summary>Whole minutes since this run started.</summary>
    public static int GetActiveMinutes() => (int)(Clock.Now - startActiveTime).TotalMinutes;

    /// <summary>Weeks start on Monday, and the first is the one that holds 1 January.</summary>
    public static int GetWeekOfYear(DateTime dt) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(dt, CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    private static void BeginDay(DateTime now)
    {
        totalLoginDay++;
        continueLoginDay = (now.Date - lastActiveTime.Date).Days == 1 ? continueLoginDay + 1 : 1;
        dayProperties.Restart();
        if (IsOtherWeek(now))
        {
            weekProperties.Restart();
        }

        if (IsOtherMonth(now))
        {
            monthProperties.Restart();
        }

        if (IsOtherYear(now))
        {
            yearProperties.Restart();
        }
    }

    private static int Increment(PeriodCounters counters, string property, Func<DateTime, bool> needsCheck)
    {
        counters.Register(property);
        if (needsCheck(Clock.Now))
        {
            UpdateActiveDate();
        }

        var value = counters.Increment(property);
        OnChange?.Invoke(property);
        return value;
    }

    private static bool IsOtherDay(DateTime now) => now.Date != lastActiveTime.Date;

    private static bool IsOtherWeek(DateTime now) =>
        IsOtherYear(now) || GetWeekOfYear(now) != GetWeekOfYear(lastActiveTime);

    private static bool IsOtherMonth(DateTime now) => IsOtherYear(now) || now.Month != lastActiveTime.Month;

    private static bool IsOtherYear(DateTime now) => now.Year != lastActiveTime.Year;
}
