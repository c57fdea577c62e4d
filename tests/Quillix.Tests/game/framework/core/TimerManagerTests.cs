/*
 * Tests time-outs and named clocks at three levels: a TimerClock updated by hand, TimerManager
 * inside a bare game whose time the player moves on, and saved clocks across two runs on one
 * Device. Handlers note their calls, so the tests can check number and order.
 */
namespace Quillix.Tests;

public sealed class TimerManagerTests
{
    [Fact]
    public void A_time_out_fires_once_by_whole_milliseconds_unless_it_is_cleared() => Play.Bare(player =>
    {
        TimerManager.Initialize();
        // The callbacks add 1, 10 or 100, so a wrong sum tells which of them fired.
        var calls = 0;
        var id = TimerManager.SetTimeOut(() => calls++, 500);
        TimerManager.ClearTimeOut(TimerManager.SetTimeOut(() => calls += 10, 100));
        Assert.Equal(-1, TimerManager.SetTimeOut(() => calls += 100, 0));

        // A frame counts as 16 ms: 31 frames make 496, just short of 500, and the next makes 512.
        player.Step(31);
        Assert.Equal(0, calls);
        player.Step();
        Assert.Equal(1, calls);
        player.Wait(2);
        Assert.Equal(1, calls);
        Assert.Null(TimerManager.Get(id));
    });

    [Fact]
    public void A_clock_reports_every_cycle_and_completes_after_the_last()
    {
        var clock = new TimerClock("three", delay: 1000);
        var milliseconds = 0;
        List<string> heard = [];
        // OnCompleteOnce comes at the end of each cycle, while OnComplete follows it after the
        // last one only.
        clock.OnCompleteOnce += () => heard.Add($"cycle {milliseconds}");
        clock.OnComplete += () => heard.Add($"done {milliseconds}");

        clock.Start(totalSeconds: 2, repeatCount: 3);
        while (clock.IsRunning)
        {
            // Keeps step with the clock, which moves 16 ms per update, so 125 updates make a cycle
            // of 2000 ms.
            milliseconds += 16;
            clock.Update();
        }

        Assert.Equal(["cycle 2000", "cycle 4000", "cycle 6000", "done 6000"], heard);
    }

    /// <summary>
    /// Fractions are cut off, not rounded up to 01:00:00, and hours run on past 24 and past two
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(9, "00:09")]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(72 * 3600, "72:00:00")]
    [InlineData((100 * 3600) + 61, "100:01:01")]
    public void The_time_left_shows_hours_only_when_there_are_some(float seconds, string text)
    {
        var clock = new TimerClock("left", delay: 1000);
        clock.Start(seconds);

        Assert.Equal(text, clock.LeftTimeString);
    }

    [Fact]
    public void Handlers_may_add_remove_and_restart_clocks_during_the_pass() => Play.Bare(player =>
    {
        TimerManager.Initialize();
        List<string> heard = [];
        // All three clocks are due in the same pass. The victim must go unheard, "new" is due a
        // second later, and the clock that replaces "first" under its own name must outlive the
        // end of the old one.
        TimerManager.Add("first", 1).OnComplete += () =>
        {
            TimerManager.Remove("victim");
            TimerManager.Add("new", 1).OnComplete += () => heard.Add("new");
            TimerManager.Add("first", 2).OnComplete += () => heard.Add("first again");
        };
        TimerManager.Add("victim", 1).OnComplete += () => heard.Add("victim");
        TimerManager.Add("last", 1).OnComplete += () => heard.Add("last");

        player.Wait(4);

        Assert.Equal(["last", "new", "first again"], heard);
    });

    /// <summary>
    /// A clock set back leaves the time left as it was. A hundred years are 3,153,600,000 seconds,
    /// more than an int can hold, and must still end the clock.
    /// </summary>
    [Theory]
    [InlineData(10, "49:59")]
    [InlineData(-10, "59:59")]
    [InlineData(30 * 24 * 60, null)]
    [InlineData(100 * 365 * 24 * 60, null)]
    public void Clocks_catch_up_on_the_background_but_never_backwards(int minutes, string? left) => Play.Bare(player =>
    {
        TimerManager.Initialize();
        var completed = false;
        TimerManager.Add("hour", 3600).OnComplete += () => completed = true;

        player.Minimise(TimeSpan.FromMinutes(minutes));

        Assert.Equal(left, TimerManager.Get("hour")?.LeftTimeString);
        Assert.Equal(left is null, completed);
    });

    /// <summary>
    /// With 59.5 of 60 seconds gone, the remaining half second is too little to bring the clock
    /// back.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(59.5, null)]
    [InlineData(70, null)]
    public void A_saved_clock_goes_on_after_a_restart_and_its_end_is_then_forgotten(double away, int? secondsLeft)
    {
        using var device = new Device();
        device.RunUnlaunched(_ => TimerManager.AddSave("offer", 60));
        device.Now += TimeSpan.FromSeconds(away);

        device.RunUnlaunched(_ =>
        {
            var clock = TimerManager.Get("offer");
            Assert.Equal(secondsLeft, clock?.TotalSeconds);

            // Ends the restored clock by hand. Where none was restored, the restart itself must
            // have removed the key.
            clock?.AddPassedSeconds(60);
            clock?.Update();
            Assert.False(PrefsManager.HasKey("ClockEnd_offer"));
        });
    }
}
