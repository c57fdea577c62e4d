/*
 * Covers the daily challenge, from its calendar and stored keys through the draw of a level to the
 * rewards, together with the ladder of daily gifts. Saves prepared with used-up pools or stale ids
 * steer the draw, and entering the same challenge again shows whether the stored level is
 * replayed. The last test runs both features over forty days and a change of year, restarting the
 * game every eight days.
 */
namespace Quillix.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// The day on which the test clock starts, in the form of the stored keys; it prefixes the
    /// entries for the drawn letter and level.
    /// </summary>
    private const string Today = "20270317";

    private static readonly Save OnTheMap = Saves.AtLevel(40).WithMapVisited();

    /// <summary>
    /// The padding is uneven: 5 March gives 20270305, but 5 October gives 2027105 with a single
    /// digit for the day. Stored progress is found by these keys, so a tidier form would lose it.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "20270305")]
    [InlineData(10, 5, "2027105")]
    [InlineData(10, 15, "20271015")]
    public void Date_keys_keep_their_stored_form(int month, int day, string key) =>
        Assert.Equal(key, CalendarCon.GetDay(new(2027, month, day)));

    /// <summary>
    /// The stored first day is the 20th of March in the year before. Compared by month and day
    /// alone it would lie after the days tapped here and lock them; as a whole date it locks none.
    /// What remains is the window from six days back up to today.
    /// </summary>
    [Fact]
    public void Each_showing_starts_on_today_and_the_first_day_counts_as_a_whole_date() =>
        Play.As(OnTheMap.With("FirDay", StoredDate.ToText(new(2026, 3, 20))), player =>
        {
            player.Visit(Screens.DailyChallenge);
            bool[] playable = [.. ((int[])[-7, -6, 0, 1]).Select(CanPlay)];
            Assert.Equal([false, true, true, false], playable);

            player.GoBack();
            // Fifteen days lead from 17 March to 1 April, so the reopened screen must change its
            // month and keep no second picked day.
            player.MoveClock(TimeSpan.FromDays(15));
            player.Tap("Daily/Challenge");
            player.WaitForScreen(Screens.DailyChallenge);

            Assert.Equal("April  1", player.Read("TimeText"));
            Assert.True(player.CanTap("ChallengeCalendar/Play"));
            Assert.Single(Stage.SearchAll("Picked"));
            Assert.False(PrefsManager.HasKey("20270305"));

            bool CanPlay(int offset)
            {
                player.Tap($"Days/day{CalendarCon.DayNumber() + offset}");
                return player.CanTap("ChallengeCalendar/Play");
            }
        });

    [Fact]
    public void The_help_opens_on_the_challenge_page_the_first_time() => Play.As(OnTheMap, player =>
    {
        player.Visit(Screens.DailyChallenge);
        player.Tap("Howtoplay");
        player.Wait(3);

        Assert.Equal(0.8f, SnapScrollRect.Instance!.Node.Get<ScrollView>().Position, 2);
    });

    /// <summary>
    /// The flags say which ids are used up. With the first pool open the level comes from 20001 to
    /// 20021, otherwise from 10001 to 13295, and a draw must still end when both pools are used up.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20001, 20021)]
    [InlineData(true, false, 10001, 13295)]
    [InlineData(true, true, 10001, 13295)]
    public void A_draw_ends_whatever_is_reserved_and_is_replayed(
        bool firstIsFull, bool normalIsFull, int lowest, int highest) =>
        Play.As(WithPools(firstIsFull, normalIsFull), player =>
        {
            player.EnterChallenge("Easy");
            var id = MainScreen.instance.gameLevel.Number;
            Assert.InRange(id, lowest, highest);
            // Fifteen ticks and one end sound belong to a single draw.
            Assert.Equal(15, player.Sounds.Count(sound => sound == "rolling"));
            Assert.Single(player.Sounds, "rollingend");

            player.GoBack();
            player.EnterChallenge("Easy");
            // The second entry must bring back the stored level instead of drawing another.
            Assert.Equal(id, MainScreen.instance.gameLevel.Number);

            player.WinLevel();
            // Ids above 20000 skip the flag check; for the others, id 10001 belongs to element 0
            // and 13295 to element 3294.
            Assert.True(id > 20000 || UserLevel.DailyChallengeIDComplete[id - 10001] == "0");
        });

    [Fact]
    public void A_letter_of_two_sections_builds_the_level_from_the_one_it_was_drawn_from() =>
        Play.As(OnTheMap.With("SevenDayIdComplete", $"1,{Flags(20, isSet: false)}"), player =>
        {
            // The first section of the letter is used up, so the draw takes its level from the second.
            var difficulties = StaticInfo.sevenchallengedata.dailyChallenge;
            var easy = difficulties[0] with
            {
                section = [Section("20001", "NHAD", "AND,HAD,HAND"), Section("20002", "DEN", "DEN,END")],
            };
            // Only the easy difficulty is replaced; the others keep their loaded data, so the list
            // stays complete.
            StaticInfo.sevenchallengedata = new([easy, .. difficulties[1..]]);

            player.EnterChallenge("Easy");
            var level = MainScreen.instance.gameLevel;
            Assert.Equal(("20002", "DEN", "D"), (level.id, level.word, level.challengeLetter));
            // One place for each difficulty, Easy first; 0 stands for one that has not been drawn.
            Assert.Equal("D,0,0", PrefsManager.GetString($"{Today}challengeLetter"));

            player.GoBack();
            player.EnterChallenge("Easy");
            Assert.Equal("20002", MainScreen.instance.gameLevel.id);
            // Still a single end sound after the second entry, so the level was rebuilt from the
            // stored letter and id without a draw.
            Assert.Single(player.Sounds, "rollingend");
        });

    /// <summary>
    /// Letter Q with id 99 matches no level, so the stored pair must be dropped and the id of the
    /// new draw written in its place.
    /// </summary>
    [Fact]
    public void A_stored_level_that_no_longer_exists_is_drawn_anew() =>
        Play.As(OnTheMap.With($"{Today}challengeLetter", "Q,0,0").With($"{Today}challengeID", "99,0,0"), player =>
        {
            player.EnterChallenge("Easy");
            Assert.StartsWith($"{MainScreen.instance.gameLevel.id},", PrefsManager.GetString($"{Today}challengeID"));
        });

    [Fact]
    public void Over_forty_days_and_a_new_year_every_gift_and_challenge_pays_once()
    {
        string[] difficulties = ["Easy", "Medium", "Hard"];
        var start = new DateTime(2027, 11, 25, 9, 0, 0);
        using var device =
            new Device(OnTheMap.WithGiftsClaimed(0).With("tutorialSteps", "0,1,2,3,4,5,6,11,12,13")) { Now = start };
        // Five runs of eight days make forty; each restart makes the game read its progress from
        // the save.
        for (var week = 0; week < 5; week++)
        {
            var firstDay = week * 8;
            device.Run(player =>
            {
                // Day 3 is left out to show that a missed day costs no step of the ladder.
                foreach (var day in Enumerable.Range(firstDay, 8).Where(day => day != 3))
                {
                    // Minimises until nine in the morning of the wanted day, whatever time play
                    // has used up. At the very start nothing is left to skip, and a negative span
                    // becomes zero.
                    player.Minimise(start.AddDays(day) - Clock.Now is { Ticks: > 0 } night ? night : TimeSpan.Zero);
                    ClaimTodaysGift(player);
                    // Days 6 to 14 are the first nine days of December; all three difficulties are
                    // won on each.
                    foreach (var difficulty in difficulties.Take(day is >= 6 and < 15 ? 3 : 0))
                    {
                        var before = player.Earned("ChallengeReward");
                        player.EnterChallenge(difficulty);
                        player.WinLevel();
                        player.Tap("ContinueBtn");
                        player.WaitForScreen(Screens.DailyChallenge);
                        Assert.Equal(
                            difficulty switch { "Easy" => 50, "Medium" => 70, _ => 100 },
                            player.Earned("ChallengeReward") - before);
                        // The image has to appear with the first win of the ninth day and not on
                        // any day before.
                        Assert.Equal(day == 14, player.Sees("TongButton/showimage"));
                    }
                }
            });
        }

        device.Run(player =>
        {
            // The whole ladder in the old year, and three steps in the new one.
            int[] steps = [.. Enumerable.Range(1, 28), 1, 2, 3];
            // Days 0 to 36 fall in the old year. Without day 3 that makes 36 visits, enough for
            // all 28 steps with eight visits to spare; days 37 to 39 start again with steps 1 to
            // 3. Only items of type 1 are coins.
            var coins = steps.SelectMany(step => DailyRewardData.GetRewardItems(step)!).Where(item => item.type == "1");
            Assert.Equal(steps, player.EventsNamed("Gift_Claim").Select(claim => int.Parse(claim["day"])));
            Assert.Equal(coins.Sum(item => item.count), player.Earned("Reward"));
        });
    }

    /// <summary>
    /// Once the whole ladder is claimed there is nothing to tap, so the window is only opened and
    /// closed again.
    /// </summary>
    private static void ClaimTodaysGift(Player player)
    {
        player.CloseAnyAd();
        player.Visit(Screens.WorldScreen);
        player.Open(DialogType.DailyGift);
        if (GiftLadder.StepsClaimed < DailyRewardData.DailyItemList.Count)
        {
            player.ClaimGift();
        }

        player.GoBack();
    }

    /// <summary>
    /// The lengths must match the id ranges of the draw: 21 flags for 20001 to 20021 and 3295 for
    /// 10001 to 13295.
    /// </summary>
    private static Save WithPools(bool firstIsFull, bool normalIsFull) =>
        OnTheMap.With("SevenDayIdComplete", Flags(21, firstIsFull)).With("allIdComplete", Flags(3295, normalIsFull));

    private static challengeSectionData Section(string id, string letters, string answers) =>
        new("D", [new(id, letters, answers)]);

    /// <summary>
    /// Flags(3, false) gives 0,0,0, where 1 marks an id as used.
    /// </summary>
    private static string Flags(int count, bool isSet) => string.Join(',', Enumerable.Repeat(isSet ? 1 : 0, count));
}
