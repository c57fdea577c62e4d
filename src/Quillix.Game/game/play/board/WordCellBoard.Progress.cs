// Which cells are revealed: stored as a text of "1" and "0" for each row, until the level's win is recorded.
public sealed partial class WordCellBoard
{
    private const float PauseBeforePop = 1;

    /// <summary>Whether stored progress has the shape of these answers.</summary>
    public static bool CheckLastProgressData(string[] progress, string[] curWordData) =>
        progress.Select(row => row.Length).SequenceEqual(curWordData.Select(word => word.Length));

    public string[] GetLevelProgress() => PrefsManager.GetStringArray(gameLevel.ProgressKey);

    public void SaveLevelProgress(Action? onComplete = null)
    {
        if (isBuilt)
        {
            StoreProgress();
            CheckGameComplete();
            GameNotifictioner.Instance.TipAnswer = false;
        }

        onComplete?.Invoke();
    }

    public bool CheckGameOver() => isBuilt && lines.TrueForAll(line => line.isShown);

    /// <summary>Ends the level when every row is filled.</summary>
    public void CheckGameComplete()
    {
        var screen = MainScreen.instance;
        if (!screen.IsPlayable || !CheckGameOver())
        {
            return;
        }

        screen.lineDrawer.Enabled = false;
        screen.SetWordAvailable(false);
        Run(Celebrate());
    }

    private void StoreProgress() =>
        PrefsManager.SetStringArray(gameLevel.ProgressKey, [.. lines.Select(line => line.Progress)]);

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(PauseBeforePop);
        lines.ForEach(line => line.Wave());
        yield return Wait.For(WordConnector.instance.PopLetters(MainScreen.instance.OnComplete));
    }
}
