/*
 * Checks which local notifications the game leaves behind when it starts, is minimised or is quit,
 * and what comes of them on return. Play.As runs a test inside one launched run of a save, while a
 * Device is used where a test needs several runs over the same data or has to act before the
 * launch. Pending and Answer read the schedule of the run they are called in, so they belong
 * inside a run. HalfDone supplies the save with an unfinished answer that the lucky answer is
 * about.
 */
namespace Quillix.Tests;

public sealed class GameNotifictionerTests
{
    private static IReadOnlyList<LocalNotification> Pending => Outside.Notifications.Pending;

    /// <summary>
    /// Null when no answer is scheduled. SingleOrDefault throws on two entries with this id, so a
    /// doubled answer fails the test as well.
    /// </summary>
    private static LocalNotification? Answer =>
        Pending.SingleOrDefault(entry => entry.Id == (int)NotifictionType.WordAnswer);

    /// <summary>The second answer of the newest level: the first that <see cref="HalfDone"/> leaves open.</summary>
    private static string OpenWord =>
        WordUtil.GetWordListFromString<string>(StaticInfo.gamedata.LevelAt(UserLevel.Unlocked).answers, ',', "")[1];

    /// <summary>
    /// The entries are compared in order, soonest first and not by id. A start at 19:59 still gets
    /// the reminder of 20:00 that day, but one at exactly 20:00 gets no evening reminder at all.
    /// The gift is due on the next day even when the start is at 09:00, before noon.
    /// </summary>
    [Theory]
    [InlineData("19:59", true, "0 Daily Challenge 17 20:00|1 Free Gift 18 12:00")]
    [InlineData("09:00", false, "2 Relaxing Time 17 20:00|1 Free Gift 18 12:00")]
    [InlineData("20:00", true, "1 Free Gift 18 12:00")]
    public void Each_start_schedules_the_daily_reminders_afresh(string time, bool hasChallenge, string expected)
    {
        using var device = new Device(Saves.AtLevel(9).With("challengeUnlock", hasChallenge));
        device.Now = device.Now.Date + TimeSpan.Parse(time);
        // Puts a foreign entry into the saved schedule before the game is launched. The exact
        // comparison below fails if the launch lets it stay.
        device.RunUnlaunched(_ => Outside.Notifications.Schedule(new(7, "Left over", "", DateTime.MaxValue)));

        device.Run(_ =>
        {
            var scheduled = Pending.Select(entry => $"{entry.Id} {entry.Title} {entry.Due:dd HH:mm}");
            Assert.Equal(expected.Split('|'), scheduled);
            Assert.All(Pending, entry => Assert.True(entry.RepeatsDaily));
        });
    }

    /// <summary>
    /// Null minutes mean that no answer is scheduled. At level 15 a tenth tip is still offered
    /// after 9 taken, but at level 79 none after 10; at level 80 another counter applies, with a
    /// fourth tip after 3 taken and none after 4.
    /// </summary>
    [Theory]
    [InlineData(14, "", 0, null)]
    [InlineData(15, "ThreeMinAnswerTip", 9, 3)]
    [InlineData(79, "ThreeMinAnswerTip", 10, null)]
    [InlineData(80, "FifteenMinAnswerTip", 3, 15)]
    [InlineData(80, "FifteenMinAnswerTip", 4, null)]
    public void The_level_and_the_tips_taken_today_decide_when_the_answer_comes(
        int level, string counter, int taken, int? minutes) => Play.As(HalfDone(level), player =>
    {
        for (var tip = 0; tip < taken; tip++)
        {
            DateManager.UpdateDayProperty(counter);
        }

        // Read before minimising, because the delay is measured from the moment of leaving.
        // Without an answer the subtraction yields null, which matches the null cases.
        var left = Clock.Now;

        player.Minimise(TimeSpan.Zero);

        Assert.Equal(minutes, (Answer?.Due - left)?.TotalMinutes);
    });

    [Fact]
    public void The_answer_comes_three_minutes_after_minimising_and_can_be_clicked() => Play.As(HalfDone(15), player =>
    {
        player.Minimise(TimeSpan.FromMinutes(3));

        Assert.Equal("Lucky Answer", player.Read("NotificationBanner/Title"));
        Assert.EndsWith($"the word '{OpenWord}'", player.Read("NotificationBanner/Message"));
        // Showing the banner must not set the flag yet; otherwise the wait after the tap would
        // prove nothing.
        Assert.False(GameNotifictioner.Instance.TipAnswer);

        player.Tap("NotificationBanner/Card");
        player.WaitUntil(() => GameNotifictioner.Instance.TipAnswer);
    });

    [Fact]
    public void A_level_that_has_not_been_begun_gives_no_answer() => Play.As(HalfDone(40), player =>
    {
        // HalfDone has written this key, so deleting it leaves level 40 current but without any
        // progress.
        PrefsManager.DeleteKey("Progress40");

        player.Minimise(TimeSpan.Zero);

        Assert.Null(Answer);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_word_of_a_quit_is_saved_for_a_start_from_its_notification(bool fromNotification)
    {
        using var device = new Device(HalfDone(40));
        device.Run(player => player.Quit());

        // Five minutes is past the three-minute delay of level 40, so the answer is no longer
        // pending in the second run, however that run was started.
        device.Now += TimeSpan.FromMinutes(5);
        device.FromNotification = fromNotification;
        device.Run(player =>
        {
            Assert.Equal(OpenWord, PrefsManager.GetString("UnlockedUnSpellWord"));
            Assert.Equal(3, PrefsManager.GetInt("CurTipAnswerTime"));
            Assert.Equal(fromNotification, player.Log.Any(line => line.Contains("OnNotificationClickedHandler id:3")));
            Assert.Equal(fromNotification ? Screens.Main : Screens.Home, ViewManager.currentScreen);
            Assert.Null(Answer);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void Quitting_before_the_levels_are_read_schedules_no_answer(int frames)
    {
        using var device = new Device(HalfDone(40));
        device.RunUnlaunched(player =>
        {
            GameEntry.Launch();
            player.Step(frames);
            // Guards the premise: if the levels were loaded within 12 frames, the test would stop
            // here and not pass or fail for another reason.
            Assert.Empty(StaticInfo.gamedata.chapter);

            player.Quit();

            Assert.Null(Answer);
        });
    }

    [Fact]
    public void Switching_off_cancels_all_and_switching_on_restores_the_reminders() => Play.As(HalfDone(40), player =>
    {
        var node = new Node("Switch", Stage.Root);
        var picture = node.Add<Image>().Sprite = Resources.Require<Sprite>(Sprite.AddressOf("Common/switch_on"));
        var toggle = node.Add(new ButtonToggleNotificationToggle { on = picture, off = picture });
        player.Minimise(TimeSpan.Zero);
        // The two daily reminders and the answer for the half-done word.
        Assert.Equal(3, Pending.Count);

        toggle.OnButtonClick();
        player.Minimise(TimeSpan.Zero);
        Assert.Empty(Pending);

        toggle.OnButtonClick();
        // There is no minimising after this click, so the reminders come from the switch itself,
        // and the answer, which is scheduled on leaving, is absent.
        Assert.Equal(["Relaxing Time", "Free Gift"], Pending.Select(entry => entry.Title));
    });

    /// <summary>
    /// The first group of the progress has no 0 and the second has one in its middle, so the answer
    /// at index 1 is the first one still open, as OpenWord expects.
    /// </summary>
    private static Save HalfDone(int level) =>
        Saves.AtLevel(level).With("current_levelId", level).With($"Progress{level}", "111,101");
}
