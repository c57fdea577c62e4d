/// <summary>The nail mode: three nails stand under spellings of a word, and the right one is to be driven in.</summary>
public sealed class HitNailScreen() : MiniGameScreen(MiniGamesMode.NailMode)
{
    public required Node addScoreNumber;
    public required Node gameOver;

    /// <summary>
    /// The nails stand in the order in which GetAll gives them, and a stage's candidates are dealt
    /// to them by position.
    /// </summary>
    private HitNailItem[] hitNailItems = [];

    public static HitNailScreen instance { get; private set; } = null!;

    /// <summary>
    /// MiniGamesManager.Init resets the run's score but not the text in miniGamesResult, so a
    /// cleared screen passes "0" rather than show the last run's score.
    /// </summary>
    public override IEnumerable<Wait> Init(bool isClearScore) =>
        Init(isClearScore ? "0" : MiniGamesManager.miniGamesResult.score);

    /// <summary>Starts with an untimed stage, also after the revive.</summary>
    public IEnumerable<Wait> Init(string score)
    {
        SetData(score, isFirst: true);
        yield return Wait.NextFrame;
        title.ShowLives(MiniGamesManager.Lives);
    }

    public override void SetData() => SetData(MiniGamesManager.miniGamesResult.score, isFirst: false);

    public void SetData(string score, bool isFirst)
    {
        addScoreNumber.Active = gameOver.Active = false;
        title.ShowScore(score);
        title.ShowBest(MiniGamesMode.NailMode);
        foreach (var (nail, word) in hitNailItems.Zip(OpenStage(isFirst).word))
        {
            // Word has to be set first, since the nail's SetData copies it to the plate.
            nail.Word = word;
            nail.SetData();
        }
    }

    /// <summary>Judges the stage whose time has run out.</summary>
    public IEnumerable<Wait> CheckAnswer() => ShowVerdict(MiniGamesManager.CheckAnswer(""));

    /// <summary>
    /// Answers the event that a nail raises in OnHit. The word has been judged by then, so another
    /// call of MiniGamesManager.CheckAnswer here would count one hit twice, as 20 points or two
    /// lives.
    /// </summary>
    public void OnHitChange(MiniGamesResult miniGamesResult)
    {
        if (TakesAnswers)
        {
            Run(ShowVerdict(miniGamesResult));
        }
    }

    protected override IEnumerable<Wait> TimeOut() => CheckAnswer();

    protected override void OnCreate()
    {
        instance = this;
        hitNailItems = [.. Find("Content").GetAll<HitNailItem>()];
        HitNailItem.OnHitNail += OnHitChange;
    }

    private IEnumerable<Wait> ShowVerdict(MiniGamesResult result)
    {
        CloseStage();
        // The buttons stay off during the verdict, and each nail's SetData turns its own on again
        // for the next stage.
        Array.ForEach(hitNailItems, nail => nail.OnCloseButton());
        SoundManager.Play(result.isTureAnswer ? SoundType.nail_HitRight : SoundType.nail_HitWrong);
        title.Show(result);
        (addScoreNumber.Active, gameOver.Active) = (result.isTureAnswer, result.isGameOver);
        yield return Wait.Seconds(VerdictSeconds);

        title.ResetTime(share: 0);
        gameOver.Active = false;
        GoOn(result);
    }
}
