namespace Quillix.Playtest;

/// <summary>What a player does on the level screen, and to get back to it.</summary>
public static class PlayMoves
{
    // Long enough for everything that can queue up between two levels, videos included.
    private const float SecondsToClearTheWay = 90;
    private const float Glance = 0.25f;

    // How long a player waits for something to close by itself before reaching for the back key.
    private const float SecondsBeforeBackKey = 1;

    /// <summary>The buttons that lead on from a screen or a window, the likeliest first.</summary>
    private static readonly string[] WaysOn =
    [
        "CloseAd", "CancelPurchase", "GotItBtn", "NextButton_Image", "NextButton_Text", "NextButton", "Close",
        "CloseButton", "CloseBtn",
    ];

    extension(Player player)
    {
        /// <summary>Whether a board stands and nothing keeps the finger from the wheel.</summary>
        public bool CanSpell =>
            MainScreen.instance is { IsCurrent: true, IsPlayable: true }
            && ScreenLoading.Instance.IsOpen
            && ViewManager.currentWindow is null
            && TutoiralManager.lineDrawer != TutoiralManager.LineBlocked
            && !WordConnector.isPlaying
            && !player.AdIsShowing;

        /// <summary>The board's rows, with a dot for each hidden letter.</summary>
        public IEnumerable<string> Board => WordCellBoard.instance.lines
            .Select(line => string.Concat(line.cells.Select(cell => cell.isShowed ? cell.letter : ".")));

        /// <summary>Waits until the level can be played, leaving alone whatever is in the way.</summary>
        public void WaitForLevel() => player.WaitUntil(() => player.CanSpell, wish: "a level to play");

        /// <summary>Drags over the letters of a word, and keeps the finger on the last one.</summary>
        public void Trace(string word)
        {
            player.WaitForLevel();
            player.TraceNow(word);
        }

        /// <summary>Drags over the letters of a word at once, whether or not the level is ready to take it.</summary>
        public void TraceNow(string word)
        {
            var way = WayOver(word);
            player.Press(way[0]);
            foreach (var place in way.Skip(1))
            {
                player.MoveTo(place, frames: 2);
            }
        }

        public void Spell(string word)
        {
            player.Trace(word);
            player.Release();
        }

        /// <summary>Spells a word while the game stalls, so that the whole drag reaches it at once.</summary>
        public void SpellDuringStall(string word)
        {
            player.WaitForLevel();
            player.DragAtOnce(WayOver(word));
        }

        /// <summary>Spells the wheel's first two letters, which are hardly ever a word.</summary>
        public void Miss() => player.Spell(WordConnector.instance.panWord[..2]);

        /// <summary>
        /// Finds every open answer, dealing with whatever pops up meanwhile, and stops at the full board.
        /// </summary>
        public void FillBoard()
        {
            player.ClearTheWay();
            var board = WordCellBoard.instance;
            for (var triesLeft = 3 * board.lines.Count; !board.CheckGameOver(); triesLeft--)
            {
                if (triesLeft == 0)
                {
                    throw new TimeoutException($"The board stays at {string.Join(' ', player.Board)}.");
                }

                player.ClearTheWay();
                player.Spell(TutoiralLineDrawer.Instance!.NextAnswer!);
                player.Wait(Glance);
            }
        }

        /// <summary>Wins the level and waits for the win dialog.</summary>
        public void WinLevel()
        {
            player.FillBoard();
            player.WaitForWindow(DialogType.Win);
        }

        /// <summary>Gets past every tutorial step, window, ad and other screen until a level can be played.</summary>
        public void ClearTheWay()
        {
            var (start, lastAction) = (Clock.Time, Clock.Time);
            while (!player.TryWaitUntil(() => player.CanSpell, Glance))
            {
                if (Clock.Time - start > SecondsToClearTheWay)
                {
                    throw new TimeoutException(
                        $"Stuck on '{ViewManager.currentScreen}' with the window '{ViewManager.currentWindow}'.");
                }

                if (player.TryWayOn() || (Clock.Time - lastAction > SecondsBeforeBackKey && player.TryWayBack()))
                {
                    lastAction = Clock.Time;
                }
            }
        }

        private bool TryWayOn()
        {
            var button = WaysOn.SelectMany(Stage.SearchAll).FirstOrDefault(player.CanTap);
            if (button is not null)
            {
                player.TapAt(button.WorldRect.Center);
            }

            return button is not null;
        }

        private bool TryWayBack()
        {
            if (!ScreenLoading.Instance.IsOpen || player.AdIsShowing)
            {
                return false;
            }

            // The back key would quit from the quit dialog, and leave the road from the win dialog.
            var isOnTheRoad =
                ViewManager.currentWindow == nameof(DialogType.Win) && !MainScreen.instance.isChallengeMode;
            if (ViewManager.currentWindow == nameof(DialogType.QuitDialog) || isOnTheRoad)
            {
                return false;
            }

            if (ViewManager.isWindowShowing || Screens.IsMiniGame(ViewManager.currentScreen))
            {
                player.PressBack();
            }
            else
            {
                ViewManager.ShowScreen(Screens.Main);
            }

            return true;
        }
    }

    /// <summary>
    /// The places in the world that a finger passes to spell a word: its letters, using no tile twice, and the wheel's
    /// middle between each two, so as not to brush a letter that lies between.
    /// </summary>
    private static List<Vector2> WayOver(string word)
    {
        var unused = WordConnector.instance.panWord.ToUpperInvariant().ToCharArray();
        List<Vector2> way = [];
        foreach (var letter in word)
        {
            var slot = Array.IndexOf(unused, letter);
            if (slot < 0)
            {
                throw new PlaytestException($"The wheel {WordConnector.instance.panWord} cannot spell {word}.");
            }

            if (way.Count > 0)
            {
                way.Add(WordConnector.instance.centerPoint.Position);
            }

            unused[slot] = default;
            way.Add(WordConnector.instance.letterPositions[slot]);
        }

        return way;
    }
}
