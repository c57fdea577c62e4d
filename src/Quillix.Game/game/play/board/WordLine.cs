/// <summary>One row of the board: the cells of one answer.</summary>
public sealed class WordLine : Component
{
    private const char Set = '1';
    private const char Unset = '0';
    private const float LetterInterval = 0.1f;
    private const float WaveInterval = 0.06f;

    /// <summary>The coins of the row's stars, owed from the word on and flown when its letters have landed.</summary>
    private CoinCredit? starCoins;

    public string answer { get; private set; } = "";

    public List<WordCell> cells { get; } = [];

    /// <summary>Whether every cell is revealed, by the word or by hints.</summary>
    public bool isShown => cells.TrueForAll(cell => cell.isShowed);

    public bool CanTakeHint => cells.Exists(cell => cell.CanTakeHint);

    /// <summary>Which cells are revealed or about to be, in the form that <see cref="SetProgress"/> reads.</summary>
    public string Progress => string.Concat(cells.Select(cell => cell.CanTakeHint ? Unset : Set));

    /// <summary>Makes a hidden cell for each letter.</summary>
    /// <param name="answer">The row's word.</param>
    /// <param name="starInfo">A "1" for each letter that has a star. Only the newest level has stars.</param>
    /// <param name="cellSize">The side of a cell in layout units.</param>
    public void Build(string answer, string starInfo, float cellSize)
    {
        this.answer = answer.ToUpperInvariant();
        SetLineWidth(cellSize);
        foreach (var (index, letter) in this.answer.Index())
        {
            var cell = AssetUtil.instance.cell.Instantiate(Node).Get<WordCell>();
            cell.Build(letter, starInfo[index] == Set && UserLevel.IsLastLevel(), cellSize);
            var offset = new Vector2(index * (1 + GameConst.CELL_GAP_COEF), 0) + new Vector2(0.5f);
            cell.Node.LocalPosition = Vector2.Truncate(offset * cellSize);
            cells.Add(cell);
        }
    }

    public void SetProgress(string? progress)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.ChangeCell(progress?[index] == Set);
        }
    }

    /// <summary>Gives away the first cell that holds the daily challenge's letter.</summary>
    public void SetTipWord(string? tip) => cells.Find(cell => cell.letter == tip)?.ShowTip();

    /// <summary>Flies the letters in. The row counts as found at once.</summary>
    public void ShowAnswer(Action? onComplete = null)
    {
        cells.ForEach(cell => cell.isShowed = true);

        // A star that a hint has collected pays again with its word.
        if (cells.Count(cell => cell.isStarCell) is > 0 and var stars)
        {
            starCoins = CoinCredit.Open(stars, WordCell.StarSource);
        }

        Run(IEShowAnswer(onComplete));
    }

    /// <summary>Flies a hint to the first hidden cell, or to any one. A row without one never calls back.</summary>
    public void ShowHint(Vector2 startVec, float particleSize, bool isRandom, Action? onComplete)
    {
        if (cells.FindAll(cell => cell.CanTakeHint) is [var first, ..] hidden)
        {
            (isRandom ? Dice.Pick(hidden) : first).ShowHint(startVec, particleSize, onComplete);
        }
    }

    /// <summary>Makes the letters hop one after another.</summary>
    public void Wave()
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.Hop(index * WaveInterval);
        }
    }

    private void SetLineWidth(float cellSize) =>
        Node.Size = new Vector2(BoardLayout.WidthInCells(answer.Length), 1) * cellSize;

    private IEnumerable<Wait> IEShowAnswer(Action? oncomplete)
    {
        foreach (var cell in cells)
        {
            cell.Animate();
            yield return Wait.Seconds(LetterInterval);
        }

        if (starCoins is not null)
        {
            CoinMoveAni.Carry(starCoins, MainScreen.instance.coinTarget, Node.WorldRect.Center);
            starCoins = null;
        }

        oncomplete?.Invoke();
    }

    /// <summary>Leaving the board ends the flight of the letters, but not the debt of their stars.</summary>
    protected override void OnDeactivate()
    {
        starCoins?.Settle();
        starCoins = null;
    }
}
