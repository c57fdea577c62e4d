/*
 * Checks counters that last for a day, a week, a month or a year, together with the number of
 * login days in total and in a row. The date changes either between two runs on one Device or
 * under a running game, because a start and an increment both notice a new period. The last test
 * starts from stored dates that cannot be read.
 */
namespace Quillix.Tests;

public sealed class DateManagerTests
{
    /// <summary>
    /// One name serves all four periods, so a counter reads 1 only if the periods are kept apart.
    /// </summary>
    private const string Counter = "visits";

    /// <param name="kept">The initials of the periods whose counters survive.</param>
    [Theory]
    [InlineData("2027-03-17 09:00", "2027-03-17 23:59", 1, 1, "DWMY")]
    [InlineData("2027-03-17 23:59", "2027-03-18 00:01", 2, 2, "WMY")]
    [InlineData("2027-03-15 09:00", "2027-03-21 09:00", 2, 1, "WMY")]
    [InlineData("2027-03-21 09:00", "2027-03-22 09:00", 2, 2, "MY")]
    [InlineData("2027-03-31 09:00", "2027-04-01 09:00", 2, 2, "WY")]
    [InlineData("2027-03-17 09:00", "2028-03-17 09:00", 2, 1, "")]
    [InlineData("2027-03-17 09:00", "2026-01-01 09:00", 1, 1, "DWMY")]
    public void A_later_start_counts_login_days_and_restarts_the_periods_that_ended(
        string first, string second, int total, int inARow, string kept)
    {
        using var device = new Device { Now = DateTime.Parse(first) };
        device.Run(_ =>
        {
            DateManager.UpdateDayProperty(Counter);
            DateManager.UpdateWeekProperty(Counter);
            DateManager.UpdateMonthProperty(Counter);
            DateManager.UpdateYearProperty(Counter);
        });

        // 15 March 2027 is a Monday, so the 21st still belongs to its week and the 22nd does not.
        // A clock set back, as in the last case, restarts nothing and adds no login day.
        device.Now = DateTime.Parse(second);
        device.Run(_ =>
        {
            // The order must match the letters of "DWMY", whose positions pick the count below.
            int[] counts =
            [
                DateManager.GetDayProperty(Counter),
                DateManager.GetWeekProperty(Counter),
                DateManager.GetMonthProperty(Counter),
                DateManager.GetYearProperty(Counter),
            ];
            Assert.Equal(kept, string.Concat("DWMY".Where((_, period) => counts[period] == 1)));
            Assert.Equal((total, inARow), (DateManager.GetActiveDays(false), DateManager.GetActiveDays(true)));
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(31)] // The same day of the next month.
    public void A_running_game_rolls_over_at_an_increment_and_not_at_a_read(int days) => Play.Bare(player =>
    {
        List<string> changes = [];
        DateManager.Initialize();
        DateManager.OnChange += changes.Add;
        DateManager.UpdateDayProperty(Counter);
        player.MoveClock(TimeSpan.FromDays(days));

        // The read still gives yesterday's count. The first increment notices the new day and
        // restarts at 1, and the second reaches 2.
        Assert.Equal(1, DateManager.GetDayProperty(Counter));
        Assert.Equal(1, DateManager.UpdateDayProperty(Counter));
        Assert.Equal(2, DateManager.UpdateDayProperty(Counter));
        Assert.Equal(2, DateManager.GetActiveDays(isContinuation: false));
        // Three increments were made, and the reads report no change.
        Assert.Equal([Counter, Counter, Counter], changes);
    });

    [Fact]
    public void Stored_dates_that_do_not_parse_count_as_absent() => Play.As(
        Saves.NewPlayer.With("Date_lastActiveTime", "17.3.27, 9 Uhr").With("ClockEnd_sale", "soon"),
        _ =>
        {
            Assert.Equal(1, DateManager.GetActiveDays(isContinuation: false));
            // The start has replaced the unreadable date with its own time. Seconds are left out
            // because the game's clock runs on.
            Assert.StartsWith("2027-03-17 09:00:", PrefsManager.GetString("Date_lastActiveTime"));
            Assert.Null(TimerManager.Get("sale"));
        });
}
