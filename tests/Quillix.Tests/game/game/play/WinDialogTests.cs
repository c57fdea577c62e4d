/*
 * Wins levels and checks what the win dialog shows, what it pays and where its exits lead.
 * Payments are read back from the logged coin events and filtered to the sources of a win, so a
 * missing and a double payment both fail the comparison. Tests about saved results use two
 * sessions on one Device, the second of which sees what the first one left. Leave performs the
 * chosen exit, and WaitForLevel holds a test until the expected level can be played.
 */
namespace Quillix.Tests;

public sealed class WinDialogTests
{
    /// <summary>
    /// Key of a per-day counter that DateManager keeps; the tests read it to see whether a win was
    /// counted.
    /// </summary>
    private const string WinsToday = "TodayLevelNum_WinVideo";

    /// <summary>
    /// Sources that count as payment for a win. Payments drops coin events from other sources, so
    /// unrelated credits cannot disturb the exact lists expected here.
    /// </summary>
    private static readonly string[] WinSources =
        ["SectionReward", "SectionPass_Video", "LevelPass_Video", "ChallengeReward"];

    /// <summary>
    /// Ways to leave the win dialog at the end of a section; Leave turns them into input.
    /// </summary>
    public enum Exit
    {
        Next,
        NextThenEverything,
        BackKey,
        OtherWindow,
        Quit,
    }

    [Fact]
    public void A_win_shows_the_sections_progress_and_leads_to_the_next_level() => Play.As(Saves.AtLevel(3), player =>
    {
        player.WinLevel();
        player.WaitUntil(() => player.CanTap("NextButton_Image"));
        Assert.True(player.Sees("levelclear"));
        Assert.Equal("3 / 5", player.Read("Schedule/Text"));
        // Level 3 is the third of five in its section, so the bar is filled to 3 / 5 = 0.6.
        Assert.Equal(0.6f, player.Find("Schedule/Jindutiao").Get<Image>().FillAmount, 0.001f);

        player.Tap("NextButton_Image");
        WaitForLevel(player, "4");
        Assert.Equal(4, UserLevel.unlockedLevelId);
        Assert.Equal(0, DateManager.GetDayProperty(WinsToday));
        Assert.Empty(Payments(player));
    });

    [Theory]
    [InlineData(Exit.Next)]
    [InlineData(Exit.NextThenEverything)]
    [InlineData(Exit.BackKey)]
    [InlineData(Exit.OtherWindow)]
    [InlineData(Exit.Quit)]
    public void The_end_of_a_section_pays_twenty_coins_once_on_any_exit(Exit exit)
    {
        using var device = new Device(Saves.AtLevel(10));
        var way = (int)exit;
        var coinsBefore = 0;
        device.Run(player =>
        {
            player.WinLevel();
            player.WaitUntil(() => player.CanTap("NextButton_Text"));
            Assert.True(player.Sees("sectionclear"));
            // Read while the dialog is still open and before any exit, when the balance does not
            // yet include the reward; the later comparison with 20 more depends on this moment.
            coinsBefore = GameUser.UserCoin;
            Leave(player, (Exit)way);
        });
        // Checking in a new session shows that the reward was stored, and it also covers Quit,
        // where the first session ends with the dialog still open.
        device.Run(player =>
        {
            Assert.Equal(["SectionReward 20"], Payments(player));
            Assert.Equal(coinsBefore + 20, GameUser.UserCoin);
            // Chapter, section and level count from zero: two full sections of five come before
            // this one, so its first level is 11.
            Assert.Equal(new LevelPosition(0, 2, 0), UserLevel.Unlocked);
        });
    }

    /// <summary>
    /// Section 0 and level 4, counted from zero, select level 5, the last of its section. The
    /// newest level is 9, so this is a replay: it shows the plain level title and goes on to level
    /// 6, but still pays 20.
    /// </summary>
    [Fact]
    public void A_replayed_section_end_pays_again_but_unlocks_nothing() => Play.As(
        Saves.AtLevel(9).With("current_sub_world", 0).With("current_level", 4),
        player =>
        {
            player.WinLevel();
            Assert.True(player.Sees("levelclear"));
            player.Tap("NextButton_Text");
            WaitForLevel(player, "6");
            Assert.Equal(["SectionReward 20"], Payments(player));
            Assert.Equal(9, UserLevel.unlockedLevelId);
        });

    [Theory]
    [InlineData(10, "PlayVideoBtn", "SectionPass_Video 60", 1)]
    [InlineData(9, "PlayVideoBtnCommon", "LevelPass_Video 25", 2)]
    public void Only_a_watched_video_pays_and_its_exit_is_final(int level, string button, string paid, int wins) =>
        Play.As(Saves.AtLevel(level).WithLevelVideoDue(), player =>
        {
            player.WinLevel();
            player.Tap(button);
            // Closing the video early must pay nothing, even after two seconds, and must leave the
            // button usable for a second try.
            player.AbandonVideo();
            player.Wait(2);
            Assert.Empty(Payments(player));

            player.Tap(button);
            player.WatchVideo();
            player.Wait(0.2f);
            // The back key comes just after the reward. It must not redirect the exit, so the next
            // level is still expected and the payment stays single.
            player.PressBack();
            player.Tap("NextButton_Text");
            WaitForLevel(player, $"{level + 1}");
            Assert.Equal([paid], Payments(player));
            Assert.Equal(wins, DateManager.GetDayProperty(WinsToday));
        });

    [Fact]
    public void Without_a_configuration_a_win_offers_no_video_and_may_show_an_interstitial() =>
        Play.As(Saves.AtLevel(17), player =>
        {
            // Removed before the win, so that the dialog has to cope with a null configuration
            // when it decides about the video.
            StaticInfo.gameCfg = null;
            player.WinLevel();
            player.WaitUntil(() => player.AdIsShowing);
            Assert.False(player.Sees("PlayVideoBtnCommon"));

            player.CloseAd();
            player.Tap("NextButton_Image");
            WaitForLevel(player, "18");
            // Time for a second interstitial to appear over the new level, which must not happen.
            player.Wait(2);
            Assert.False(player.AdIsShowing);
        });

    /// <summary>
    /// With true the player leaves straight after the win, before the dialog has been checked. The
    /// reward must be the same 50 coins as for a player who waits for the button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_pays_once_and_offers_neither_video_nor_next(bool leavesAtOnce) =>
        Play.As(Saves.AtLevel(9).WithLevelVideoDue(), player =>
        {
            player.EnterChallenge("Easy");
            player.WinLevel();
            if (!leavesAtOnce)
            {
                player.WaitUntil(() => player.CanTap("ContinueBtn"));
                Assert.Equal(["ChallengeReward 50"], Payments(player));
                Assert.DoesNotContain(["PlayVideoBtnCommon", "NextButton_Text", "NextButton_Image"], player.Sees);
            }

            player.GoBack();
            // Long enough for a late or repeated payment to show up in the events before they are
            // compared.
            player.Wait(4);
            Assert.Equal(["ChallengeReward 50"], Payments(player));
            Assert.Equal(9, UserLevel.unlockedLevelId);
        });

    [Fact]
    public void The_last_level_leads_to_the_map_and_leaves_a_save_that_starts()
    {
        using var device = new Device(Saves.AtLevel(2010).WithMapVisited());
        device.Run(player =>
        {
            player.WinLevel();
            player.Tap("NextButton_Text");
            player.WaitForScreen(Screens.WorldScreen);
        });
        // No level follows 2010, so the saved position must still name an existing level when the
        // game starts again.
        device.Run(player =>
        {
            player.ClearTheWay();
            Assert.True(UserLevel.HasPassedAll);
            Assert.Equal("2010", MainScreen.instance.gameLevel.id);
        });
    }

    /// <summary>
    /// The two cases sit on either side of the boundary: a win in level 67 leaves the day's offer
    /// counter at 0, and a win in level 68 raises it to 1.
    /// </summary>
    [Theory]
    [InlineData(67, 0)]
    [InlineData(68, 1)]
    public void The_level_that_follows_a_section_unlock_opens_with_an_offer(int level, int offers) =>
        Play.As(Saves.AtLevel(level).WithMapVisited().WithCoins(500).With("buy_item", true), player =>
        {
            AdsManager.IsAdsRemoved = true;
            player.Visit(Screens.Main);
            player.WinLevel();
            player.ClearTheWay();

            Assert.Equal(offers, DateManager.GetDayProperty("IapTutorialCount_ChapterStart"));
        });

    /// <summary>
    /// Carries out one exit and, except for Quit, waits until it has led somewhere. Quit has no
    /// case on purpose of the caller: the session then ends with the dialog open.
    /// </summary>
    private static void Leave(Player player, Exit exit)
    {
        switch (exit)
        {
            case Exit.Next or Exit.NextThenEverything:
                // Taken before the first tap, so that the spot can still be pressed once the
                // dialog is on its way out.
                var video = player.Find("PlayVideoBtn").Position;
                player.Tap("NextButton_Text");
                if (exit == Exit.NextThenEverything)
                {
                    // The exit is already chosen here. Another tap on next, a press where the
                    // video button was and the back key must neither start an ad nor lead anywhere
                    // but level 11.
                    player.Tap("NextButton_Text");
                    player.TapAt(video);
                    player.PressBack();
                }

                WaitForLevel(player, "11");
                Assert.False(player.AdIsShowing);
                break;
            case Exit.BackKey:
                player.PressBack();
                player.WaitForScreen(Screens.Home);
                break;
            case Exit.OtherWindow:
                // Nobody taps next in this case; the window that takes the dialog's place must
                // itself be enough to bring level 11.
                player.Open(DialogType.NetErrorTip);
                WaitForLevel(player, "11");
                break;
        }
    }

    /// <summary>
    /// Compares the id as well, because the level just won may still be on the current screen and
    /// would satisfy the other conditions too early. The pattern also copes with a main screen that
    /// does not exist yet.
    /// </summary>
    private static void WaitForLevel(Player player, string id) => player.WaitUntil(
        () => MainScreen.instance is { IsCurrent: true, IsPlayable: true } screen
            && screen.gameLevel.id == id
            && ScreenLoading.Instance.IsOpen);

    /// <summary>
    /// Turns each matching event into source and amount, such as "SectionReward 20". The query is
    /// lazy, so it reads the events when an assertion enumerates it.
    /// </summary>
    private static IEnumerable<string> Payments(Player player) => player.EventsNamed("Coin_Produce")
        .Where(credit => WinSources.Contains(credit["source"]))
        .Select(credit => $"{credit["source"]} {credit["vol"]}");
}
