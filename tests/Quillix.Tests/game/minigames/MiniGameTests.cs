/*
 * Plays the mini-games through their real screens with a scripted player and checks lives, score,
 * coins, best score and the windows that end a run. Tests that must prove something was saved run
 * the same device twice, and the second run reads what the first one left behind. The others play
 * one session on a prepared save. Score and lives come from the manager's static result, so they
 * are read inside the script while the game is running.
 */
using static MiniGamesMode;

namespace Quillix.Tests;

public sealed class MiniGameTests
{
    /// <summary>
    /// Level 64 lies past 61, where the portal has opened the last of its four games, so a test can
    /// start whichever one it needs.
    /// </summary>
    private static Save Veteran => Saves.AtLevel(64).WithMapVisited();

    /// <summary>
    /// A property rather than a stored value, so each use asks the manager again and sees the
    /// result of the current run.
    /// </summary>
    private static MiniGamesResult Result => MiniGamesManager.miniGamesResult;

    // A mode is passed by name, since a script runs in a load context with types of its own.
    public static TheoryData<string> Modes => [.. Enum.GetNames<MiniGamesMode>()];

    /// <summary>
    /// Follows one run through a lost life, a revive, a second death and a restart. A right answer
    /// is worth 10 points and one coin, and the coins are paid when the run ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void A_run_is_revived_once_then_paid_and_its_best_score_is_kept(string name)
    {
        using var device = new Device(Veteran);
        // A picture stage takes four answers and a stage of another mode takes one. Two stages are
        // won before the run ends, so pictures give 8 answers, 80 points and 8 coins, and the
        // others 2 answers, 20 points and 2 coins.
        var answers = name == nameof(PicMode) ? 8 : 2;
        device.Run(player =>
        {
            var mode = Enum.Parse<MiniGamesMode>(name);
            player.OpenMiniGame(mode);
            // The first stage has no clock, so half a minute of idling must cost nothing. The one
            // wrong answer below then leaves exactly two lives.
            player.Wait(30);
            player.WinStages(mode, 1);
            player.Answer(mode, rightly: false);
            player.Wait(0.5f);
            Assert.True(player.Sees("EnergyItemTwo/EnergyFull"));
            Assert.False(player.Sees("EnergyItemThree/EnergyFull"));

            player.RunOutOfLives();
            player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
            player.WatchVideo();
            // Going back right after the video must not end the run: the next stage is still won
            // in it and adds to the same score.
            player.GoBack();
            Assert.False(player.CanTap("NoThanksBtn"));
            player.WinStages(mode, 1);
            player.Wait(0.5f);
            Assert.True(player.Sees("EnergyItemThree/EnergyFull"));
            Assert.EndsWith($"{answers * 10}", player.Read("ScoresCount"));

            // The revive is spent, so this second death leads straight to the settlement window.
            player.RunOutOfLives();
            player.WaitForWindow(DialogType.GameSettle);
            Assert.Equal($"+{answers}", player.Read("IconText"));
            Assert.Equal($"{answers * 10}", player.Read("BEST_SCORE/Value"));
            player.Tap("RestartBtn");
            player.Answer(mode, rightly: true);
            player.Wait(3);
            // The new run already has its 10 points, but its coin is not paid because that run is
            // still open.
            Assert.Equal(("10", 3, 100 + answers), (Result.score, Result.energy, GameUser.UserCoin));
            Assert.Equal(["0", "1"], player.EventsNamed("MiniGame_Start").Select(sent => sent["restart"]));
            // Two deaths, one event: only the first death reports MiniGame_Dying.
            Assert.Equal(name, Assert.Single(player.EventsNamed("MiniGame_Dying"))["mode"]);
        });

        // The restarted run was cut off at 10 points, so it neither lowers the saved best score
        // nor adds a coin.
        device.Run(_ => Assert.Equal(
            ($"{answers * 10}", 100 + answers),
            (MiniGamesManager.GetBestScores(Enum.Parse<MiniGamesMode>(name)), GameUser.UserCoin)));
    }

    /// <summary>
    /// Covers the short gap between the end of a run and the opening of its window. The button is
    /// held down beforehand, so that letting go is all that remains to be done inside the gap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void Leaving_just_before_the_window_would_open_opens_none(string name) => Play.As(Veteran, player =>
    {
        var mode = Enum.Parse<MiniGamesMode>(name);
        player.OpenMiniGame(mode);
        // Moves on to the second stage, which has a clock; without one the lives would not run out
        // by themselves.
        player.WinStages(mode, 1);
        var home = player.Find("ReturnBtn").Position;
        player.Press(home);
        player.WaitUntil(() => Result.isGameOver, seconds: 60);
        // The gap is used at once for pictures and 0.8 seconds in for the other modes.
        player.Wait(mode == PicMode ? 0 : 0.8f);
        player.Release();

        player.WaitForScreen(Screens.Home);
        Assert.DoesNotContain(player.Log, line => line.Contains("ReviveDialog") || line.Contains("GameSettle"));
        player.OpenMiniGame(mode);
        player.Answer(mode, rightly: true);
        Assert.Equal(("10", 3), (Result.score, Result.energy));
    });

    /// <summary>
    /// Two mole stages give 20 points and 2 coins, and watching the video on the settlement window
    /// doubles the coins to 4. Each row names a way out, and the last word of the name selects the
    /// final action.
    /// </summary>
    [Theory]
    [InlineData("back", 2)]
    [InlineData("quit", 2)]
    [InlineData("decline and back", 2)]
    [InlineData("video and restart", 4)]
    [InlineData("video and home", 4)]
    [InlineData("video", 4)]
    public void A_finished_run_is_recorded_and_paid_once_however_it_is_left(string way, int coins)
    {
        using var device = new Device(Veteran);
        device.Run(player =>
        {
            player.OpenMiniGame(MoleMode);
            player.WinStages(MoleMode, 2);
            player.RunOutOfLives();
            player.WaitForWindow(DialogType.MiniGamesReviveDialog);
            // "back" and "quit" leave while the revive window is still open; the other ways
            // decline the revive first.
            if (way is not ("back" or "quit"))
            {
                player.Tap("NoThanksBtn");
            }

            if (way.Contains("video"))
            {
                player.Tap("AdvertisementBtn");
                player.WatchVideo();
            }

            // "quit" and a plain "video" match no case, so the script simply ends there with the
            // window still open.
            switch (way.Split(' ')[^1])
            {
                case "back":
                    player.GoBack();
                    player.WaitForScreen(Screens.Home);
                    break;
                case "restart":
                    player.Tap("RestartBtn");
                    break;
                case "home":
                    player.Tap("HomeButton");
                    break;
            }

            player.Wait(3);
        });

        device.Run(_ =>
            Assert.Equal(("20", 100 + coins), (MiniGamesManager.GetBestScores(MoleMode), GameUser.UserCoin)));
    }

    /// <summary>
    /// One game is open from the start and another follows after each full twenty levels: (21 - 1)
    /// / 20 + 1 = 2, while level 20 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(40, 2)]
    [InlineData(41, 3)]
    [InlineData(60, 3)]
    [InlineData(61, 4)]
    public void The_portal_unlocks_a_game_every_twenty_levels(int level, int open) =>
        Play.As(Saves.AtLevel(level).WithMapVisited(), player =>
        {
            player.OpenPortal();
            // Listed in the order of unlocking, because the slices below expect the first ones to
            // be open and the rest to be covered.
            MiniGamesMode[] modes = [PicMode, MoleMode, NailMode, ToothMode];
            Assert.Equal(modes[..open], modes.Where(mode => player.CanTap($"Content/{mode}")));
            Assert.Equal(modes[open..], modes.Where(mode => player.Sees($"{mode}/MengBan")));
        });

    /// <summary>
    /// A single answer does not finish the run, so leaving by the return button pays nothing and
    /// the coins stay at 100. The way back leads to the level and not to the home screen.
    /// </summary>
    [Fact]
    public void The_invitation_leads_to_the_pictures_and_back_to_the_level() => Play.As(Saves.AtLevel(6), player =>
    {
        player.Tap("BackGround/Button2");
        player.WaitForScreen(Screens.PicModeScreen);
        player.Answer(PicMode, rightly: true);
        player.Tap("ReturnBtn");

        player.WaitForLevel();
        Assert.Equal((false, 100), (GameUser.IsTutorialOpenMiniGames, GameUser.UserCoin));
    });

    [Fact]
    public void Two_quick_tiles_each_complete_their_own_word() => Play.As(Veteran, player =>
    {
        player.OpenMiniGame(PicMode);
        // Only two frames pass between the taps, so the second tile is chosen while the first
        // answer is still fresh.
        for (var tiles = 0; tiles < 2; tiles++)
        {
            player.TapAt(player.LetterTile(fits: true).Position);
            player.Step(2);
        }

        player.Wait(1);
        // A word without an underscore is complete. The picture's name at the same place is its
        // solution, so SUN must equal "<color=#00FF00>S</color>UN" once the tags are removed.
        var words = MiniGamesManager.miniGamesInfo.image
            .Select((name, place) => (Name: name.ToUpperInvariant(), Text: player.Read($"Word/{place}/Text")))
            .Where(word => !word.Text.Contains('_')).ToList();
        Assert.Equal(2, words.Count);
        Assert.All(words, word =>
            Assert.Equal(word.Name, word.Text.Replace("<color=#00FF00>", "").Replace("</color>", "")));
    });

    /// <summary>
    /// Three wins lead to stage 4, where a clock runs, and three wrong tiles use up the three
    /// lives. If the clock went on, the 40 seconds would move the bar or report a second death.
    /// </summary>
    [Fact]
    public void A_wrong_tile_on_the_last_life_stops_the_time() => Play.As(Veteran, player =>
    {
        player.OpenMiniGame(PicMode);
        player.WinStages(PicMode, 3);
        3.Times(() => player.Answer(PicMode, rightly: false));
        var bar = player.Find("TimeProgressImage").Get<Image>();
        var left = bar.FillAmount;

        player.Wait(40);
        Assert.Equal((left, 4), (bar.FillAmount, MiniGamesManager.miniGamesInfo.levelId));
        Assert.Single(player.EventsNamed("MiniGame_Dying"));
    });

    /// <summary>
    /// The second stage has a clock, and returning after an hour away brings up an ad. Half a
    /// minute beneath it must cost no life, and once it is closed the clock has to run on and take
    /// one.
    /// </summary>
    [Fact]
    public void The_time_waits_beneath_an_ad() => Play.As(Veteran, player =>
    {
        player.OpenMiniGame(MoleMode);
        player.WinStages(MoleMode, 1);
        player.WaitForStage(MoleMode);
        player.Minimise(TimeSpan.FromHours(1));
        player.WaitUntil(() => player.AdIsShowing);
        player.Wait(30);
        player.CloseAd();
        Assert.Equal(3, Result.energy);

        player.WaitUntil(() => Result.energy == 2);
    });

    [Fact]
    public void The_mouse_alone_steers_and_pulls_and_a_tap_after_the_time_out_is_ignored() => Play.As(Veteran, player =>
    {
        player.OpenMiniGame(ToothMode);
        // A press held for a second steers the hanger to -255, which is over tooth 0, and letting
        // go leaves the tooth in place. Only the quick tap further down pulls it.
        player.Press(new(-1, 0));
        player.Wait(1);
        player.Release();
        player.Wait(1);
        Assert.Equal(-255, player.Find("Hanger").LocalPosition.X);
        Assert.True(player.Sees("0/Teeth/TeethA"));

        player.TapAt(Vector2.Zero);
        player.WaitUntil(() => !player.Sees("0/Teeth/TeethA"));
        player.WaitForStage(ToothMode);
        // Taken in the second stage, before its clock runs out. The late tap must change neither
        // value again, so just the time-out's one life is missing when stage 3 comes up.
        var (score, lives) = (Result.score, Result.energy);
        player.WaitUntil(() => Result.energy < lives);
        player.TapAt(Vector2.Zero);
        player.Wait(4);
        Assert.Equal((score, lives - 1, 3), (Result.score, Result.energy, MiniGamesManager.miniGamesInfo.levelId));
    });

    /// <summary>
    /// The taps go to tooth 3 and then to tooth 1. The revive must not forget the latter, so the
    /// next time-out marks tooth 1 and takes one of the three restored lives.
    /// </summary>
    [Fact]
    public void A_time_out_after_a_revive_blames_the_tooth_of_the_last_tap() => Play.As(Veteran, player =>
    {
        player.OpenMiniGame(ToothMode);
        player.PullTooth(3);
        player.WaitForStage(ToothMode);
        player.PullTooth(1);
        player.RunOutOfLives();
        player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
        player.WatchVideo();

        player.WaitForStage(ToothMode);
        player.WaitUntil(() => Blamed().Any(), seconds: 60);
        Assert.Equal([1], Blamed());
        Assert.True(player.Sees("ToothList/1/Teeth/TeethB"));
        Assert.Equal(2, Result.energy);

        // A lazy query, so each call and each pass looks at the screen as it is at that moment.
        IEnumerable<int> Blamed() => Enumerable.Range(0, 4).Where(tooth => player.Sees($"ToothBag/{tooth}/textBagRed"));
    });
}
