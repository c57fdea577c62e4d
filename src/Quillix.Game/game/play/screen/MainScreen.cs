/// <summary>
/// The level screen: chooses between a normal level and a daily challenge, and hands over to the win.
/// </summary>
public sealed class MainScreen : WordPlayer
{
    private const int LastLevelWithoutJar = 6;

    /// <summary>The one level screen; null until it has been shown.</summary>
    public static MainScreen instance { get; private set; } = null!;

    public bool isChallengeMode { get; private set; }

    /// <summary>The screen that the back key leads to from here.</summary>
    public string ScreenBehind =>
        gameLevel.IsChallenge ? Screens.DailyChallenge
        : WorldScreen.IsUnlocked ? Screens.WorldScreen
        : Screens.Home;

    /// <param name="data">True for a daily challenge; anything else means a normal level.</param>
    public override void OnData(object? data)
    {
        WinDialog.isChallengeMode = isChallengeMode = data is true;
        StartLevel(isSectionUnlockEnter: false, isWinEnter: isChallengeMode);
    }

    protected override void OnPlayerAwake() => instance = this;

    protected override void LoadData()
    {
        gameLevel = isChallengeMode
            ? ChallengeDialog.instance.gamelevel
            : GameLevel.LoadCurrent(GameNotifictioner.Instance.TipAnswer);
        levelNameText.Value = TitleOf(gameLevel);
        extraWord.Active = gameLevel is { IsChallenge: false, Number: > LastLevelWithoutJar };
        returnCalendar.Active = gameLevel.IsChallenge;
        Find<LevelScenery>("Background").ShowFor(gameLevel);
        if (!gameLevel.IsChallenge)
        {
            AskForRating();
        }
    }

    protected override void NextLevel()
    {
        if (isChallengeMode)
        {
            ChallengeDialog.instance.RecordWin();
        }

        ViewManager.ShowWindow(DialogType.Win);
        SoundManager.Play(SoundType.Win);
    }

    private void AskForRating()
    {
        if (gameLevel.Number > AppreciateManager.LastLevelWithoutPrompt)
        {
            AppreciateManager.UnlockEvalute();
        }

        AppreciateManager.Show();
    }

    private static string TitleOf(GameLevel level) => level switch
    {
        { IsChallenge: false } => $"Level {level.id}",
        { difficultly: 0 } => "Easy",
        { difficultly: 1 } => "Medium",
        _ => "Hard",
    };
}
