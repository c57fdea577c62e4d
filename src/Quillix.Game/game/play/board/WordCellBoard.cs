/// <summary>The board: a row of cells for each answer of the level.</summary>
public sealed partial class WordCellBoard : Component
{
    // The cells fade in one after another, and the last one starts after this long at the latest.
    private const float EntranceSeconds = 0.5f;
    private const float EntranceInterval = 0.05f;

    public required WordMultiHit compliment;
    public required WordPreview textPreview;

    private GameLevel gameLevel = null!;
    private BoardLayout layout = null!;
    private bool isBuilt;

    public static WordCellBoard instance { get; private set; } = null!;

    /// <summary>The answers without their star marks, in board order.</summary>
    public List<string> wordList { get; private set; } = [];

    /// <summary>The level's bonus words.</summary>
    public List<string> validWords { get; private set; } = [];

    public List<WordLine> lines { get; } = [];

    /// <summary>Every cell, row by row.</summary>
    public List<WordCell> cells { get; } = [];

    public float cellSize => layout.cellSize;

    /// <summary>Forgets the last level, so that nothing acts on its rows while the next one is built.</summary>
    public void Clear()
    {
        StopTasks();
        compliment.StopTasks();
        compliment.SettleOwed();
        lines.Clear();
        cells.Clear();
        (isBuilt, doubleHit) = (false, 0);
    }

    public IEnumerable<Wait> LoadLevel(GameLevel gameLevel)
    {
        this.gameLevel = gameLevel;
        TutoiralLineDrawer.Instance?.Init(gameLevel);
        wordList = WordUtil.GetWordListFromString<string>(gameLevel.answers, ',', gameLevel.id);
        validWords = WordUtil.GetWordListFromString<string>(gameLevel.validWords, ',', gameLevel.id);
        var stars = WordUtil.GetWordStarPosition(gameLevel.answers, gameLevel.id);
        layout = new BoardLayout([.. wordList.Select(word => word.Length)], Node.Size);
        yield return Wait.EndOfFrame;

        var progress = GetLevelProgress();
        var hasProgress = CheckLastProgressData(progress, [.. wordList]);
        foreach (var (index, answer) in wordList.Index())
        {
            AddLine(answer, stars[index], hasProgress ? progress[index] : null);
            yield return Wait.EndOfFrame;
        }

        SetLinesPosition();
        BringCellsIn();
        isBuilt = true;
        ShowGuidance();
        yield return Wait.EndOfFrame;
    }

    public void ShowWrongHint(string hintText) => MainScreen.instance.wrongHint.Show(hintText);

    /// <summary>What the bonus jar's button does.</summary>
    public void ExtraClick() => ViewManager.ShowWindow(DialogType.ExtraWord);

    protected override void OnCreate() => instance = this;

    private void AddLine(string answer, string starInfo, string? progress)
    {
        var line = AssetUtil.instance.lineWord.Instantiate(Node).Get<WordLine>();
        line.Build(answer, starInfo, cellSize);
        line.SetProgress(progress);
        line.SetTipWord(gameLevel.challengeLetter);
        if (!TutoiralManager.IsComplete(LongWordStep))
        {
            line.Node.Add(new TutoiralItem { ID = $"Line{lines.Count}", hasHand = false });
        }

        lines.Add(line);
        cells.AddRange(line.cells);
    }

    private void SetLinesPosition()
    {
        foreach (var (index, line) in lines.Index())
        {
            line.Node.LocalPosition = Node.Rect.Min + layout.PlaceOf(index);
        }
    }

    private void BringCellsIn()
    {
        var interval = Math.Min(EntranceInterval, EntranceSeconds / (cells.Count - 1));
        foreach (var (index, cell) in cells.Index())
        {
            cell.Enter(index * interval);
        }

        Timer.Schedule(this, EntranceSeconds, () => cells.ForEach(cell => cell.GlowIfStarred()));
    }
}
