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

    /// <summary>Level 10 won, as the frames end: a coin for each of three praises, then the section's 20.</summary>
    private static readonly string[] SectionWon =
    [
        "100 coins, level 10", "101 coins, level 10", "102 coins, level 10", "103 coins, level 10",
        "123 coins, level 11",
    ];

    public enum Exit
    {
        /// <summary>The player closes the window that shows the claim at once, and the game is killed later.</summary>
        CloseTheWindowAtOnce,

        /// <summary>The system ends a game that waits in the background.</summary>
        MinimiseThenKill,

        /// <summary>The process dies at once, with what the claim's frame has written.</summary>
        Kill,

        /// <summary>
        /// The process dies just after one of the store's own writes: after each write of the claim's span in turn,
        /// from the first step towards the claim to the quit that follows its window.
        /// </summary>
        KillAfterEachWrite,

        /// <summary>The window is closed.</summary>
        Quit,
    }

    /// <summary>Brings a player to the moment, and reads what the next start must find.</summary>
    /// <param name="Read">What the claim grants and records, with coins that are owed counted as paid.</param>
    /// <param name="States">
    /// What is read as the frames end, each state once, from before the first step to the quit after the claim's
    /// window; the claim is whole or not yet made in each. The last is what every start after the claim must find.
    /// </param>
    /// <param name="CloseTheWindow">How the player leaves the window that shows the claim, where there is one.</param>
    /// <param name="ClaimAgain">How a start that finds the claim not yet made makes it, if not the first way.</param>
    private sealed record Claim(
        Save Save,
        Action<Player> ReachTheMoment,
        Func<string> Read,
        string[] States,
        Action<Player>? CloseTheWindow = null,
        Action<Player>? ClaimAgain = null)
    {
        public string Expected => States[^1];
    }

    private static readonly Dictionary<string, Claim> Table = new()
    {
        ["a paid hint, at once"] = new(
            Saves.AtLevel(10), player => player.Tap("Tishidiban"), () => $"{Coins} coins, {Shown} shown",
            ["100 coins, 0 shown", "50 coins, 1 shown"]),

        ["a paid hint, with its letter on the board"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.Tap("Tishidiban");
                player.Wait(1.5f);
            },
            () => $"{Coins} coins, {Shown} shown",
            ["100 coins, 0 shown", "50 coins, 1 shown"]),

        ["a paid light hint, at once"] = new(
            WithLightHint, player => player.Tap("LightHint"), () => $"{Coins} coins, {Shown} shown",
            ["400 coins, 0 shown", "120 coins, 3 shown"]),

        ["a gift step of coins and a hint"] = new(
            OnTheMap.WithGiftsClaimed(1),
            player =>
            {
                player.OpenFromMap("DailyGift/DailyGift");
                player.ClaimGift();
            },
            () => $"{Coins} coins, {Hints} hints, {GiftLadder.StepsClaimed} steps",
            ["100 coins, 0 hints, 1 steps", "120 coins, 1 hints, 2 steps"]),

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
            () => $"{Coins} coins, {Hints} hints",
            [
                "300 coins, 0 hints",
                "700 coins, 0 hints",
                "1100 coins, 0 hints",
                "1500 coins, 0 hints",
                "1600 coins, 1 hints",
            ],
            ClaimAgain: player =>
            {
                // The day's first prompt has gone, so the map's own button opens the activity.
                player.Tap("Home/Play");
                player.WaitForScreen(Screens.WorldScreen);
                player.Wait(2);
                if (ViewManager.isWindowShowing)
                {
                    player.GoBack();
                }

                player.Tap("Events/PayActivity");
                player.Tap("Tier1/GoOrClaimBtn");
                3.Times(() => player.Buy("400"));
                player.GoBack();
                player.Tap("Events/PayActivity");
                player.Tap("Tier2/GoOrClaimBtn");
            }),

        ["the section's coins in the win window"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinLevel();
                player.WaitUntil(() => player.CanTap("NextButton_Text"));
            },
            () => $"{Coins} coins, level {UserLevel.unlockedLevelId}",
            SectionWon),

        ["a daily challenge's prize in the win window"] = new(
            OnTheMap,
            player =>
            {
                player.EnterChallenge("Easy");
                player.WinLevel();
                player.WaitForWindow(DialogType.Win);
                player.Wait(0.5f);
            },
            () => $"{Coins} coins, {PrefsManager.GetInt(Today)} star",
            [
                "100 coins, 0 star",
                "101 coins, 0 star",
                "102 coins, 0 star",
                "103 coins, 0 star",
                "104 coins, 0 star",
                "154 coins, 1 star",
            ]),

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
            () => $"{Coins} coins",
            ["100 coins", "274 coins", "448 coins"], CloseTheWindow: player => player.Tap("CloseButton")),

        ["a finished mini game at the revive offer"] = new(
            AtTheMiniGames, player => FinishAMoleGame(player, stages: 2), CoinsAndBest, [
                "100 coins, best 0",
                "102 coins, best 20",
            ]),

        ["a finished mini game, its revive video on screen"] = new(
            AtTheMiniGames,
            player =>
            {
                FinishAMoleGame(player, stages: 2);
                player.Tap("MiniGamesReviveDialog/PlayVideoBtn");
                player.WaitUntil(() => player.Sees("VideoCard"));
            },
            CoinsAndBest, ["100 coins, best 0", "102 coins, best 20"]),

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
            CoinsAndBest, ["100 coins, best 0", "102 coins, best 20", "100 coins, best 20", "103 coins, best 30"]),

        ["the stars of a word whose letters are still flying"] = new(
            Saves.AtLevel(9),
            player =>
            {
                player.WaitForLevel();
                var starred = WordCellBoard.instance.lines.First(line => line.cells.Count(cell => cell.isStarCell) == 2);
                player.Spell(starred.answer);
            },
            () => $"{Coins} coins",
            ["100 coins", "103 coins"]),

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
            () => $"{Coins} coins",
            ["100 coins", "300 coins"]),

        ["the turntable's coins in its prize window"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinOnTurntable(PanDialog.PanRewardType.Coin_100, spinSeconds: 2);
                player.WaitForWindow(DialogType.PanTipDialog);
            },
            () => $"{Coins} coins",
            ["100 coins", "200 coins"], CloseTheWindow: player => player.Tap("Collect")),

        ["the turntable's hint in its prize window"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinOnTurntable(PanDialog.PanRewardType.Hint_1, spinSeconds: 2);
                player.WaitForWindow(DialogType.PanTipDialog);
            },
            () => $"{Coins} coins, {Hints} hints",
            ["100 coins, 0 hints", "100 coins, 1 hints"]),

        ["an achievement's count-up"] = new(
            OnTheMap.With("unlockLevelsprogress", 63),
            player =>
            {
                player.OpenFromMap("Achieve");
                player.Tap("ClaimButton");
                WaitIntoTheCountUp(player);
            },
            () => $"{Coins} coins, {PrefsManager.GetInt("unlockLevelscatchTimes")} claimed",
            ["100 coins, 0 claimed", "120 coins, 1 claimed"]),

        ["the jar's count-up"] = new(
            Saves.AtLevel(10).With("extra_progress", 7),
            player =>
            {
                player.Tap("ExtraWord");
                player.Tap("Collect");
                WaitIntoTheCountUp(player);
            },
            () => $"{Coins} coins, jar at {UserLevel.extraProgress}",
            ["100 coins, jar at 7", "115 coins, jar at 2"]),

        ["the mail's count-up"] = new(
            OnTheMap,
            player =>
            {
                player.Tap("Buttons/message");
                player.Tap("GetBtn");
                WaitIntoTheCountUp(player);
            },
            () => $"{Coins} coins, offered {NotifactionAdReward.IsOffered}",
            ["100 coins, offered True", "125 coins, offered False"]),

        ["the chapter chest's count-up"] = new(
            OneChapterDone,
            player =>
            {
                player.Open(DialogType.ChapterClear);
                player.SpinChapterReels();
                WaitIntoTheCountUp(player);
            },
            () => $"{Coins} coins, unclaimed {ChapterClaims.HasUnclaimed}",
            ["100 coins, unclaimed True", "274 coins, unclaimed False"]),

        ["the turntable's coin video, a second before it pays"] = new(
            Saves.AtLevel(10),
            player =>
            {
                player.WinOnTurntable(PanDialog.PanRewardType.Coin_100, spinSeconds: 2);
                player.WaitForWindow(DialogType.PanTipDialog);
                player.Tap("ViewButton");
                player.WatchVideo();
            },
            () => $"{Coins} coins",
            ["100 coins", "200 coins", "300 coins"], CloseTheWindow: player => player.PressBack()),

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
            () => $"{Coins} coins, level {UserLevel.unlockedLevelId}",
            [.. SectionWon, "163 coins, level 11"]),

        ["the jar's doubling video, a second before it pays"] = new(
            Saves.AtLevel(10).With("extra_progress", 7),
            player =>
            {
                player.Tap("ExtraWord");
                player.Tap("PlayVideoBtn");
                player.WatchVideo();
            },
            () => $"{Coins} coins, jar at {UserLevel.extraProgress}",
            ["100 coins, jar at 7", "130 coins, jar at 2"], CloseTheWindow: player => player.PressBack()),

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
            CoinsAndBest,
            ["100 coins, best 0", "102 coins, best 20", "104 coins, best 20"],
            CloseTheWindow: player => player.PressBack()),

        ["a hint on its way to a star"] = new(
            AtAStarredLevel,
            player =>
            {
                SpellUpToAStarThatAHintTakes(player);
                player.Tap("Tishidiban");
            },
            () => $"{Coins} coins, {Shown} shown",
            ["400 coins, 0 shown", "401 coins, 3 shown", "402 coins, 6 shown", "353 coins, 7 shown"]),

        ["a light hint on its way to a star"] = new(
            AtAStarredLevel.With("IsUnlockDaliyGift", true).With(LightHint.UnlockKey, true),
            player =>
            {
                SpellUpToAStarThatAHintTakes(player);
                player.Tap("LightHint");
            },
            () => $"{Coins} coins, {Shown} shown",
            ["400 coins, 0 shown", "401 coins, 3 shown", "402 coins, 6 shown", "123 coins, 8 shown"]),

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
            CoinsAndBest, ["100 coins, best 0", "102 coins, best 20", "100 coins, best 20"]),
    };

    /// <summary>The balance and what is owed, which the next start pays first of all.</summary>
    private static int Coins => GameUser.UserCoin + PrefsManager.GetInt(CoinCredit.OwedKey);

    /// <summary>The board's letters as stored, which a flying letter is from the moment that it sets off.</summary>
    private static int Shown => WordCellBoard.instance.GetLevelProgress().Sum(row => row.Count(cell => cell == '1'));

    private static int Hints => ItemManager.GetUserItem(ItemType.Hint)?.count ?? 0;

    private static string CoinsAndBest() =>
        $"{Coins} coins, best {MiniGamesManager.GetBestScores(MiniGamesMode.MoleMode)}";

    /// <summary>The claims that an exit can end: closing the window at once only those that show one.</summary>
    /// <param name="share">Which of the shares to give, where an exit's claims are dealt to several classes.</param>
    protected static TheoryData<string, Exit> ClaimsEndedBy(Exit exit, int share = 0, int shares = 1) => [.. Table
        .Where(claim => exit != Exit.CloseTheWindowAtOnce || claim.Value.CloseTheWindow is not null)
        .Where((_, index) => index % shares == share)
        .Select(claim => new TheoryDataRow<string, Exit>(claim.Key, exit))];

    /// <summary>
    /// A kill after each write starts the game twice or more for every write of every claim, so its claims are dealt to
    /// four classes, which the runner plays side by side.
    /// </summary>
    protected static TheoryData<string, Exit> ShareOfEachWrite(int share) =>
        ClaimsEndedBy(Exit.KillAfterEachWrite, share, shares: 4);

    [Theory]
    [MemberData("Claims")]
    public void A_claim_survives_the_exit_whole_and_pays_once(string claim, Exit exit)
    {
        var (save, reachTheMoment, read, states, closeTheWindow, _) = Table[claim];
        using var device = new Device(save);
        if (exit == Exit.KillAfterEachWrite)
        {
            KillAfterEachWrite(device, Table[claim]);
            return;
        }

        device.Run(player =>
        {
            WaitForAnyLevel(player);
            reachTheMoment(player);
            End(player, exit, closeTheWindow);
        });
        StartAfterTheExit(device, read, states[^1]);
    }

    /// <summary>
    /// Plays the claim once, keeping the data folder as each write of the store left it. Then a device starts from each
    /// of those folders in turn, as a game killed just after that write would, and must find the claim as the frame of
    /// that write ended it, or as the game went on to have it next: a state between two frames, in which the claim is
    /// whole or not yet made. Where it is not yet made, making it then pays once.
    /// </summary>
    private static void KillAfterEachWrite(Device device, Claim claim)
    {
        var copies = Directory.CreateTempSubdirectory("quillix-writes-");
        try
        {
            var (passed, writes) = PlayKeepingEachWrite(device, claim, copies.FullName);
            Assert.Equal(claim.States, passed);
            Assert.NotEmpty(writes);
            for (var i = 0; i < writes.Length; i++)
            {
                var (folder, now, ended) = writes[i];
                var next = writes.Skip(i + 1).Select(write => write.Ended).FirstOrDefault(read => read != ended)
                    ?? ended;
                using var restarted = new Device(folder) { Now = now };
                if (StartAfterTheExit(restarted, claim.Read, ended, next) == passed[0])
                {
                    restarted.Run(player =>
                    {
                        WaitForAnyLevel(player);
                        (claim.ClaimAgain ?? claim.ReachTheMoment)(player);
                        claim.CloseTheWindow?.Invoke(player);
                        player.Wait(3);
                    });
                    StartAfterTheExit(restarted, claim.Read, claim.Expected);
                }
            }
        }
        finally
        {
            copies.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Plays the claim from its first step to the quit that follows its window, and copies the data folder at each
    /// write of the store. Gives the states that the claim passed through as the frames ended, and with each copy the
    /// claim as the frame of its write ended.
    /// </summary>
    private static (string[] Passed, (string Folder, DateTime Now, string Ended)[] Writes) PlayKeepingEachWrite(
        Device device, Claim claim, string copies)
    {
        // Only values of standard types come back from a run.
        var passed = new List<string>();
        (string Folder, DateTime Now, string Ended)[] writes = [];
        device.Run(player =>
        {
            WaitForAnyLevel(player);
            passed.Add(claim.Read());
            var (made, unended) = (new List<Write>(), new List<Write>());
            PrefsManager.Written += () =>
            {
                var copy = Path.Combine(copies, $"{made.Count}");
                CopyFolder(device.DataFolder, copy);
                made.Add(new(copy, Clock.Now));
                unended.Add(made[^1]);
            };
            player.Stepped += EndTheFrame;
            claim.ReachTheMoment(player);
            claim.CloseTheWindow?.Invoke(player);
            player.Wait(3);
            player.Quit();
            EndTheFrame();
            writes = [.. made.Select(write => (write.Folder, write.Now, write.Ended!))];

            void EndTheFrame()
            {
                var read = claim.Read();
                unended.ForEach(write => write.Ended = read);
                unended.Clear();
                if (read != passed[^1])
                {
                    passed.Add(read);
                }
            }
        });
        return ([.. passed], writes);
    }

    /// <summary>
    /// What the first start after the exit pays, it must have written before it is killed in its turn. The second must
    /// find one of the states given, then and a while later, and gives what it found last.
    /// </summary>
    private static string StartAfterTheExit(Device device, Func<string> read, params string[] either)
    {
        device.Run(player =>
        {
            WaitForAnyLevel(player);
            player.Kill();
        });

        var found = "";
        device.Run(player =>
        {
            WaitForAnyLevel(player);
            Assert.Contains(read(), either);
            player.Wait(3);
            found = read();
            Assert.Contains(found, either);
        });
        return found;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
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

    /// <summary>Waits until the level can be played, or until a window that a start may open on it shows.</summary>
    private static void WaitForAnyLevel(Player player)
    {
        if (ViewManager.currentScreen == Screens.Main)
        {
            player.WaitUntil(() => player.CanSpell || ViewManager.currentWindow is not null);
        }
    }

    /// <summary>A write of the store: the data folder as it left it, and the claim as its frame ended.</summary>
    private sealed record Write(string Folder, DateTime Now)
    {
        public string? Ended { get; set; }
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

public sealed class ClaimsAtAKillAfterEachWriteA : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ShareOfEachWrite(0);
}

public sealed class ClaimsAtAKillAfterEachWriteB : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ShareOfEachWrite(1);
}

public sealed class ClaimsAtAKillAfterEachWriteC : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ShareOfEachWrite(2);
}

public sealed class ClaimsAtAKillAfterEachWriteD : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ShareOfEachWrite(3);
}

public sealed class ClaimsAtAQuit : ClaimExitTests
{
    public static TheoryData<string, Exit> Claims => ClaimsEndedBy(Exit.Quit);
}
