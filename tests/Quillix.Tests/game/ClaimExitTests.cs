namespace Quillix.Tests;

/// <summary>
/// Whatever ends the game at a claim's worst moment, the next start holds the claim with all that it grants, once.
/// Each exit has a class of its own below, which names its cases <c>Claims</c>, so that the runner plays the exits side
/// by side.
/// </summary>
public abstract class ClaimExitTests
{
    private const string Today = "20270317";

    private static readonly Save OnTheMap = Saves.AtLevel(40).WithMapVisited();
    private static readonly Save OneChapterDone = Saves.AtLevel(29).WithMapVisited();
    private static readonly Save WithLightHint = Saves.AtLevel(10).WithCoins(400)
        .With("IsUnlockDaliyGift", true).With(LightHint.UnlockKey, true);

    /// <summary>Far enough on for whack-a-mole, with 100 coins and no best score.</summary>
    private static readonly Save AtTheMiniGames = Saves.AtLevel(64).WithMapVisited();

    /// <summary>Level 15, whose third word, RIB, has stars on its first two letters.</summary>
    private static readonly Save AtAStarredLevel = Saves.AtLevel(15).WithCoins(400);

    public enum Exit
    {
        /// <summary>The player closes the window that shows the claim at once, and the game is killed later.</summary>
        CloseTheWindowAtOnce,

        /// <summary>The system ends a game that waits in the background.</summary>
        MinimiseThenKill,

        /// <summary>The process dies at once, with what the claim itself has written.</summary>
        Kill,

        /// <summary>The process dies just after the game has written its store for whatever reason.</summary>
        KillAfterAWrite,

        /// <summary>The window is closed.</summary>
        Quit,
    }

    /// <summary>Brings a player to the moment, and reads what the next start must find.</summary>
    /// <param name="WritesItself">Whether making the claim writes the save, so that a kill at once finds it.</param>
    /// <param name="CloseTheWindow">How the player leaves the window that shows the claim, where there is one.</param>
    private sealed record Claim(
        Save Save,
        Action<Player> ReachTheMoment,
        Func<string> Read,
        string Expected,
        bool WritesItself = false,
        Action<Player>? CloseTheWindow = null);

    private static readonly Dictionary<string, Claim> Table = new()
    {
        ["a paid hint, at once"] = new(
            Saves.AtLevel(10), player => player.Tap("Tishidiban"), () => $"{GameUser.UserCoin} coins, {Shown} shown",
            "50 coins, 1 shown", WritesItself: true),

        ["a paid hint, with its letter on the board"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.Tap("Tishidiban");
                player.Wait(1.5f);
            },
            () => $"{GameUser.UserCoin} coins, {Shown} shown",
            "50 coins, 1 shown", WritesItself: true),

        ["a paid light hint, at once"] = new(
            WithLightHint, player => player.Tap("LightHint"), () => $"{GameUser.UserCoin} coins, {Shown} shown",
            "120 coins, 3 shown", WritesItself: true),

        ["a gift step of coins and a hint"] = new(
            OnTheMap.WithGiftsClaimed(1),
            player =>
            {
                player.OpenFromMap("DailyGift/DailyGift");
                player.ClaimGift();
            },
            () => $"{GameUser.UserCoin} coins, {Hints} hints, {GiftLadder.StepsClaimed} steps",
            "120 coins, 1 hints, 2 steps", WritesItself: true),

        ["an activity tier of coins and a hint"] = new(
            OnTheMap.WithCoins(300).AtPromptStep(3),
            player =>
            {
                player.Tap("Home/Play");
                player.Tap("GoBtn");
                player.Tap("Tier1/GoOrClaimBtn");
                3.Times(() => player.Buy("400"));
                player.GoBack();
                player.Tap("Events/PayActivity");
                player.Tap("Tier2/GoOrClaimBtn");
            },
            () => $"{GameUser.UserCoin} coins, {Hints} hints",
            "1600 coins, 1 hints", WritesItself: true),

        ["the section's coins in the win window"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinLevel();
                player.WaitUntil(() => player.CanTap("NextButton_Text"));
            },
            () => $"{GameUser.UserCoin} coins, level {UserLevel.unlockedLevelId}",
            "123 coins, level 11"),

        ["a daily challenge's prize in the win window"] = new(
            OnTheMap,
            player =>
            {
                player.EnterChallenge("Easy");
                player.WinLevel();
                player.WaitForWindow(DialogType.Win);
                player.Wait(0.5f);
            },
            () => $"{GameUser.UserCoin} coins, {PrefsManager.GetInt(Today)} star",
            "154 coins, 1 star"),

        ["a watched video's coins in the claim window"] = new(
            OneChapterDone,
            player =>
            {
                player.Open(DialogType.ChapterClear);
                player.SpinChapterReels();
                player.WaitUntil(() => player.CanTap("PlayVideoBtn"));
                player.Tap("PlayVideoBtn");
                player.WatchVideo();
                player.WaitForWindow(DialogType.AdWindows);
            },
            () => $"{GameUser.UserCoin} coins",
            "448 coins", WritesItself: true, CloseTheWindow: player => player.Tap("CloseButton")),

        ["a finished mini game at the revive offer"] = new(
            AtTheMiniGames, player => FinishAMoleGame(player, stages: 2), CoinsAndBest, "102 coins, best 20",
            WritesItself: true),

        ["a finished mini game, its revive video on screen"] = new(
            AtTheMiniGames,
            player =>
            {
                FinishAMoleGame(player, stages: 2);
                player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
                player.WaitUntil(() => player.Sees("VideoCard"));
            },
            CoinsAndBest, "102 coins, best 20", WritesItself: true),

        ["a revived mini game's result window"] = new(
            AtTheMiniGames,
            player =>
            {
                FinishAMoleGame(player, stages: 2);
                player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
                player.WatchVideo();
                player.WinStages(MiniGamesMode.MoleMode, 1);
                player.RunOutOfLives();
                player.WaitForWindow(DialogType.GameSettle);
            },
            CoinsAndBest, "103 coins, best 30", WritesItself: true),

        ["the stars of a word whose letters are still flying"] = new(
            Saves.AtLevel(9),
            player =>
            {
                player.WaitForLevel();
                var starred = WordCellBoard.instance.lines.First(line => line.cells.Count(cell => cell.isStarCell) == 2);
                player.Spell(starred.answer);
            },
            () => $"{GameUser.UserCoin} coins",
            "103 coins"),

        ["the coin wheel's slot, before its coins fly"] = new(
            OnTheMap,
            player =>
            {
                player.OpenFromMap("DailyReward");
                player.Tap("START");
                player.LoadDice(dice => WeightedDraw.IndexOf(
                    [.. StaticInfo.dailycoin.coin.Select(slot => float.Parse(slot.weight))], dice.NextSingle()) == 4);
                player.WaitUntil(() => player.Sees("finish"));
            },
            () => $"{GameUser.UserCoin} coins",
            "300 coins", WritesItself: true),

        ["the turntable's coins in its prize window"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinOnTurntable(PanDialog.PanRewardType.Coin_100, spinSeconds: 2);
                player.WaitForWindow(DialogType.PanTipDialog);
            },
            () => $"{GameUser.UserCoin} coins",
            "200 coins", WritesItself: true, CloseTheWindow: player => player.Tap("Collect")),

        ["the turntable's hint in its prize window"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinOnTurntable(PanDialog.PanRewardType.Hint_1, spinSeconds: 2);
                player.WaitForWindow(DialogType.PanTipDialog);
            },
            () => $"{GameUser.UserCoin} coins, {Hints} hints",
            "100 coins, 1 hints", WritesItself: true),

        ["an achievement's count-up"] = new(
            OnTheMap.With("unlockLevelsprogress", 63),
            player =>
            {
                player.OpenFromMap("Achieve");
                player.Tap("ClaimButton");
                WaitIntoTheCountUp(player);
            },
            () => $"{GameUser.UserCoin} coins, {PrefsManager.GetInt("unlockLevelscatchTimes")} claimed",
            "120 coins, 1 claimed"),

        ["the jar's count-up"] = new(
            Saves.AtLevel(10).With("extra_progress", 7),
            player =>
            {
                player.Tap("ExtraWord");
                player.Tap("Collect");
                WaitIntoTheCountUp(player);
            },
            () => $"{GameUser.UserCoin} coins, jar at {UserLevel.extraProgress}",
            "115 coins, jar at 2"),

        ["the mail's count-up"] = new(
            OnTheMap,
            player =>
            {
                player.Tap("Buttons/message");
                player.Tap("GetBtn");
                WaitIntoTheCountUp(player);
            },
            () => $"{GameUser.UserCoin} coins, offered {NotifactionAdReward.IsOffered}",
            "125 coins, offered False"),

        ["the chapter chest's count-up"] = new(
            OneChapterDone,
            player =>
            {
                player.Open(DialogType.ChapterClear);
                player.SpinChapterReels();
                WaitIntoTheCountUp(player);
            },
            () => $"{GameUser.UserCoin} coins, unclaimed {ChapterClaims.HasUnclaimed}",
            "274 coins, unclaimed False"),

        ["the turntable's coin video, a second before it pays"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinOnTurntable(PanDialog.PanRewardType.Coin_100, spinSeconds: 2);
                player.WaitForWindow(DialogType.PanTipDialog);
                player.Tap("ViewButton");
                player.WatchVideo();
            },
            () => $"{GameUser.UserCoin} coins",
            "300 coins", WritesItself: true, CloseTheWindow: player => player.PressBack()),

        ["the section's video in the win window, after a minimise"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinLevel();
                player.WaitUntil(() => player.CanTap("PlayVideoBtn"));
                player.Minimise(TimeSpan.FromMinutes(1));
                player.CloseAnyAd();
                player.Tap("PlayVideoBtn");
                player.WatchVideo();
            },
            () => $"{GameUser.UserCoin} coins, level {UserLevel.unlockedLevelId}",
            "163 coins, level 11", WritesItself: true),

        ["the jar's doubling video, a second before it pays"] = new(
            Saves.AtLevel(10).With("extra_progress", 7),
            player =>
            {
                player.Tap("ExtraWord");
                player.Tap("PlayVideoBtn");
                player.WatchVideo();
            },
            () => $"{GameUser.UserCoin} coins, jar at {UserLevel.extraProgress}",
            "130 coins, jar at 2", WritesItself: true, CloseTheWindow: player => player.PressBack()),

        ["the mini game's result video, a second before it pays"] = new(
            AtTheMiniGames,
            player =>
            {
                FinishAMoleGame(player, stages: 2);
                player.Tap("NoThanksBtn");
                player.WaitForWindow(DialogType.GameSettle);
                player.Wait(2);
                player.Tap("AdvertisementBtn");
                player.WatchVideo();
            },
            CoinsAndBest, "104 coins, best 20", WritesItself: true, CloseTheWindow: player => player.PressBack()),

        ["a hint on its way to a star"] = new(
            AtAStarredLevel,
            player =>
            {
                SpellUpToAStarThatAHintTakes(player);
                player.Tap("Tishidiban");
            },
            () => $"{GameUser.UserCoin} coins, {Shown} shown",
            "353 coins, 7 shown", WritesItself: true),

        ["a light hint on its way to a star"] = new(
            AtAStarredLevel.With("IsUnlockDaliyGift", true).With(LightHint.UnlockKey, true),
            player =>
            {
                SpellUpToAStarThatAHintTakes(player);
                player.Tap("LightHint");
            },
            () => $"{GameUser.UserCoin} coins, {Shown} shown",
            "123 coins, 8 shown", WritesItself: true),

        ["a revived mini game in its next stage"] = new(
            AtTheMiniGames,
            player =>
            {
                FinishAMoleGame(player, stages: 2);
                player.Minimise(TimeSpan.FromMinutes(1));
                player.CloseAnyAd();
                player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
                player.WatchVideo();
                player.Wait(2);
                player.WinStages(MiniGamesMode.MoleMode, 1);
            },
            CoinsAndBest, "100 coins, best 20", WritesItself: true),
    };

    private static int Shown => WordCellBoard.instance.cells.Count(cell => cell.isShowed);

    private static int Hints => ItemManager.GetUserItem(ItemType.Hint)?.count ?? 0;

    private static string CoinsAndBest() =>
        $"{GameUser.UserCoin} coins, best {MiniGamesManager.GetBestScores(MiniGamesMode.MoleMode)}";

    /// <summary>The claims that an exit can end: a kill at once only those that write themselves.</summary>
    protected static TheoryData<string, Exit> ClaimsEndedBy(Exit exit) => [.. Table
        .Where(claim => exit != Exit.Kill || claim.Value.WritesItself)
        .Where(claim => exit != Exit.CloseTheWindowAtOnce || claim.Value.CloseTheWindow is not null)
        .Select(claim => new TheoryDataRow<string, Exit>(claim.Key, exit))];

    [Theory]
    [MemberData("Claims")]
    public void A_claim_survives_the_exit_whole_and_pays_once(string claim, Exit exit)
    {
        var (save, reachTheMoment, read, expected, _, closeTheWindow) = Table[claim];
        using var device = new Device(save);
        device.Run(player =>
        {
            WaitForAnyLevel(player);
            reachTheMoment(player);
            End(player, exit, closeTheWindow);
        });

        // What the first start after the exit pays, it must have written before it is killed in its turn.
        device.Run(player =>
        {
            WaitForAnyLevel(player);
            player.Kill();
        });

        device.Run(player =>
        {
            WaitForAnyLevel(player);
            Assert.Equal(expected, read());
            player.Wait(3);
            Assert.Equal(expected, read());
        });
    }

    /// <summary>Finds the words before the first row whose first letter has a star, so that the next hint goes there.</summary>
    private static void SpellUpToAStarThatAHintTakes(Player player)
    {
        var board = WordCellBoard.instance;
        foreach (var line in board.lines.TakeWhile(line => !line.cells[0].isStarCell))
        {
            player.Spell(line.answer);
        }

        player.Wait(2);
    }

    /// <summary>Plays whack-a-mole, wins some stages, and lets the lives run out until the first window shows.</summary>
    private static void FinishAMoleGame(Player player, int stages)
    {
        player.OpenMiniGame(MiniGamesMode.MoleMode);
        player.WinStages(MiniGamesMode.MoleMode, stages);
        player.RunOutOfLives();
        player.WaitForWindow(DialogType.MiniGamesReviveDialog);
    }

    /// <summary>Waits for the first coins of a count-up, and then one frame more.</summary>
    private static void WaitIntoTheCountUp(Player player)
    {
        var before = GameUser.UserCoin;
        player.WaitUntil(() => GameUser.UserCoin != before);
        player.Step();
    }

    private static void WaitForAnyLevel(Player player)
    {
        if (ViewManager.currentScreen == Screens.Main)
        {
            player.WaitForLevel();
        }
    }

    private static void End(Player player, Exit exit, Action<Player>? closeTheWindow)
    {
        switch (exit)
        {
            case Exit.CloseTheWindowAtOnce:
                closeTheWindow!(player);
                player.Wait(3);
                player.Kill();
                break;
            case Exit.MinimiseThenKill:
                player.SendToBackground();
                player.Kill();
                break;
            case Exit.Kill:
                player.Kill();
                break;
            case Exit.KillAfterAWrite:
                PrefsManager.ManualySave();
                player.Kill();
                break;
            default:
                player.Quit();
                break;
        }
    }
}

public sealed class ClaimsAtAWindowClosedAtOnce : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ClaimsEndedBy(Exit.CloseTheWindowAtOnce);
}

public sealed class ClaimsAtAMinimiseThenKill : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ClaimsEndedBy(Exit.MinimiseThenKill);
}

public sealed class ClaimsAtAKill : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ClaimsEndedBy(Exit.Kill);
}

public sealed class ClaimsAtAKillAfterAWrite : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ClaimsEndedBy(Exit.KillAfterAWrite);
}

public sealed class ClaimsAtAQuit : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ClaimsEndedBy(Exit.Quit);
}
