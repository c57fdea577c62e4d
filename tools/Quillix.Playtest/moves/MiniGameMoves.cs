namespace Quillix.Playtest;

/// <summary>What a player does in the mini games, knowing every spelling.</summary>
public static class MiniGameMoves
{
    private static MiniGamesInfo Question => MiniGamesManager.miniGamesInfo;

    extension(Player player)
    {
        /// <summary>Starts a game from the home screen's portal.</summary>
        public void OpenMiniGame(MiniGamesMode mode)
        {
            player.OpenPortal();
            player.Tap($"Content/{mode}");
            player.WaitForScreen(MiniGameScreen.NameOf(mode));
        }

        public void OpenPortal()
        {
            player.Visit(Screens.Home);
            player.Tap("Buttons/MiniGame");
            player.WaitForWindow(DialogType.MiniGamePortal);
        }

        public void WaitForStage(MiniGamesMode mode) =>
            player.WaitUntil(() => MiniGameScreen.Of(mode).TakesAnswers && ViewManager.currentWindow is null);

        /// <summary>Waits for a stage and answers it. The picture mode's first stage has no wrong tile.</summary>
        public void Answer(MiniGamesMode mode, bool rightly)
        {
            player.WaitForStage(mode);
            if (mode == MiniGamesMode.PicMode)
            {
                player.Tap(player.LetterTile(rightly));
                return;
            }

            var rows = MiniGamesWordData.Of(mode).Select(row => row.word.Split(','));
            var row = rows.First(words => words.Select(word => word.Replace("_", "")).SequenceEqual(Question.word));
            var index = Array.FindIndex(row, word => word.Contains('_') == rightly);
            if (mode == MiniGamesMode.ToothMode)
            {
                player.PullTooth(index);
            }
            else
            {
                player.Tap(mode == MiniGamesMode.MoleMode ? $"Content/{index}" : $"Content/{index}/DingZi");
            }
        }

        /// <summary>Gives the right answers of whole stages.</summary>
        public void WinStages(MiniGamesMode mode, int stages) =>
            (stages * (mode == MiniGamesMode.PicMode ? PictureStage.wordNum : 1))
                .Times(() => player.Answer(mode, rightly: true));

        /// <summary>Lets the time run out until a window opens.</summary>
        public void RunOutOfLives() => player.WaitUntil(() => ViewManager.isWindowShowing, seconds: 60);

        /// <summary>An untried tile that fills a gap, or one that fills none.</summary>
        public Node LetterTile(bool fits)
        {
            var missing = Question.word
                .Zip(Question.image, (text, name) => $"{char.ToUpperInvariant(name[text.IndexOf('<')])}");
            return player.Find("Content/Letter").GetAll<PicModeLetterItem>()
                .First(tile => tile is { IsLive: true, rightImage.Active: false, wrongImage.Active: false }
                    && missing.Contains(tile.itemLetter) == fits)
                .letterBtn.Node;
        }

        /// <summary>Steers over a tooth with the keys, and waits for the pliers to try it.</summary>
        public void PullTooth(int index)
        {
            var (hanger, tooth) = (player.Find("Hanger"), player.Find($"ToothList/{index}"));
            Input.TiltKeys = Math.Sign(tooth.Position.X - hanger.Position.X);
            player.WaitUntil(() => ToothModeScreen.ToothAt(hanger.LocalPosition.X, Stage.Size.X) == index);
            Input.TiltKeys = 0;
            player.TapAt(Vector2.Zero);
            player.WaitUntil(() => !tooth.Find("Teeth/TeethA").Active);
        }
    }
}
