/// <summary>Whack-a-mole: four moles hold up spellings of a word, and the right one is to be whacked.</summary>
public sealed class MoleModeScreen() : MiniGameScreen(MiniGamesMode.MoleMode)
{
    private const int NoMole = -1;
    private const float SwingSeconds = 0.2f;
    private const float AddScoreEndY = -150;
    private const float AddScoreSeconds = 0.6f;

    public required Node addScore;

    private MoleModeItem[] moleModeItems = [];
    private float addScorePosY;

    public static MoleModeScreen instance { get; private set; } = null!;

    /// <summary>
    /// Not an iterator itself, so the score label is reset at the call, while the base steps run
    /// later and reach SetData a frame on.
    /// </summary>
    public override IEnumerable<Wait> Init(bool isClearScore)
    {
        HideAddScore();
        return base.Init(isClearScore);
    }

    public override void SetData()
    {
        // Zip stops at the shorter side, so a mole without a matching word would keep its old
        // state.
        foreach (var (mole, word) in moleModeItems.Zip(OpenStage().word))
        {
            mole.SetData(word);
        }
    }

    public IEnumerable<Wait> CheckAnswer(string word, int checkIndex)
    {
        // Closing before the first wait keeps a second whack or the timer from judging this stage
        // again.
        CloseStage();
        var result = MiniGamesManager.CheckAnswer(word);
        Array.ForEach(moleModeItems, mole => mole.itemBtn.Enabled = false);
        yield return Wait.Seconds(SwingSeconds);

        if (result.isTureAnswer)
        {
            AddScoreMoveAni();
        }

        Array.ForEach(moleModeItems, mole => mole.SetState(result.trurAnswerIndex, checkIndex, result.isTureAnswer));
        title.Show(result);
        title.ResetTime();
        yield return Wait.Seconds(VerdictSeconds);
        GoOn(result);
    }

    public void AddScoreMoveAni()
    {
        addScore.Alpha = 1;
        addScore.MoveYTo(AddScoreEndY, AddScoreSeconds);
        // Delay and fade take 0.7 seconds, within the one-second verdict, so the label is back in
        // place before the next stage.
        addScore.FadeTo(0, AddScoreSeconds).Ease(Ease.InQuad).Delay(0.1f).Then(HideAddScore);
    }

    /// <summary>
    /// No mole has index -1, so none is marked as whacked and just the right one giggles.
    /// </summary>
    protected override IEnumerable<Wait> TimeOut() => CheckAnswer("", NoMole);

    protected override void OnCreate()
    {
        instance = this;
        moleModeItems = [.. Find("BackGround/Content").GetAll<MoleModeItem>()];
        addScorePosY = addScore.LocalPosition.Y;
    }

    private void HideAddScore()
    {
        // Tweens go first, or a running one would move the label again after the reset.
        addScore.KillTweens();
        addScore.SetLocalY(addScorePosY);
        addScore.Alpha = 0;
    }
}
