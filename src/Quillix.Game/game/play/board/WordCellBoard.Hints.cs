// Hints: which rows they go to.
public sealed partial class WordCellBoard
{
    /// <summary>Whether the board stands and has a hidden cell that no hint is on its way to.</summary>
    public bool CanTakeHint => MainScreen.instance.IsPlayable && lines.Exists(line => line.CanTakeHint);

    /// <summary>Flies a hint from a place in the world to the first open row.</summary>
    public void HintClick(Vector2 startVec, bool isRandom, Action? onComplete) =>
        SendHints(lines.Where(line => line.CanTakeHint).Take(1), startVec, isRandom, onComplete);

    /// <summary>Flies a hint to every open row, and calls back as each one lands.</summary>
    public void LightHintClick(Vector2 startVec, bool isRandom, Action? onComplete) =>
        SendHints(lines, startVec, isRandom, onComplete);

    private void SendHints(IEnumerable<WordLine> rows, Vector2 startVec, bool isRandom, Action? onComplete)
    {
        foreach (var row in rows)
        {
            row.ShowHint(startVec, cellSize, isRandom, () => SaveLevelProgress(onComplete));
        }

        // The letters are paid for, so they are kept even if the player leaves before they land.
        StoreProgress();
    }
}
