/// <summary>
/// What the screens of the four modes share: starting a run, timing a stage, the way into the revive and result
/// windows, and leaving.
/// </summary>
public abstract class MiniGameScreen(MiniGamesMode gameMode) : Window
{
    public const SdkManager.AdUnitType AdUnitType = SdkManager.AdUnitType.small_game_video;

    /// <summary>How long the outcome of a stage stays in view.</summary>
    protected const float VerdictSeconds = 1;

    public required MiniGameTitle title;

    /// <summary>The explanation that shows during an untimed stage.</summary>
    public required Node remindText;

    private readonly string screenName = NameOf(gameMode);
    private bool isStageOpen;

    /// <summary>False from the answer that ends a stage until the next stage, so that each is judged once.</summary>
    public bool TakesAnswers => isStageOpen && IsCurrent;

    /// <summary>False as soon as another screen is asked for, while this one still waits for the curtain.</summary>
    private bool IsCurrent => ViewManager.currentScreen == screenName;

    public static string NameOf(MiniGamesMode mode) => mode switch
    {
        MiniGamesMode.MoleMode => Screens.MoleModeScreen,
        MiniGamesMode.NailMode => Screens.HitNailScreen,
        MiniGamesMode.ToothMode => Screens.ExtractTooth,
        _ => Screens.PicModeScreen,
    };

    /// <summary>The screen of a mode that has been opened.</summary>
    public static MiniGameScreen Of(MiniGamesMode mode) => mode switch
    {
        MiniGamesMode.MoleMode => MoleModeScreen.instance,
        MiniGamesMode.NailMode => HitNailScreen.instance,
        MiniGamesMode.ToothMode => ToothModeScreen.instance,
        _ => PicModeScreen.instance,
    };

    /// <summary>Goes to a mode's screen with a fresh run.</summary>
    public static void Open(MiniGamesMode mode)
    {
        ViewManager.ShowScreen(NameOf(mode));
        MiniGamesManager.Init();
    }

    /// <summary>Leaves for the home screen, or for the level whose invitation led here.</summary>
    public static void Leave() =>
        ViewManager.ShowScreen(GameUser.IsTutorialOpenMiniGames ? Screens.Main : Screens.Home, data: false);

    public override void OnShow()
    {
        MiniGamesManager.Event("MiniGame_Start", gameMode).Add("restart", "0").Send();
        SoundManager.Play(SoundType.MiniGameBGM);
        Play(isClearScore: true);
    }

    public override void OnHide() => GameUser.IsTutorialOpenMiniGames = false;

    /// <summary>Starts playing with full lives: a fresh run, or one that has been revived.</summary>
    public void Play(bool isClearScore)
    {
        EndPendingSteps();
        Run(Init(isClearScore));
        SdkManager.RequestSmallVideo();
    }

    public virtual IEnumerable<Wait> Init(bool isClearScore)
    {
        if (isClearScore)
        {
            title.ShowScore("0");
        }

        title.ShowBest(gameMode);
        title.ResetTime();
        title.ShowLives(MiniGamesManager.Lives);
        yield return Wait.NextFrame;
        SetData();
    }

    /// <summary>Builds the next stage.</summary>
    public abstract void SetData();

    /// <summary>Runs the time bar down in so many seconds.</summary>
    public void SetTimeProgress(int time) => title.RunTime(time, OnTimeOut);

    public void OnReturnClick() => Leave();

    /// <summary>Judges the stage whose time has run out.</summary>
    protected abstract IEnumerable<Wait> TimeOut();

    /// <summary>Draws the next stage and takes answers to it. A first stage is never timed.</summary>
    protected MiniGamesInfo OpenStage(bool isFirst = false)
    {
        var stage = MiniGamesManager.GetMiniGamesInfo(gameMode);
        var isTimed = stage is { isTimer: true, time: > 0 } && !isFirst;
        isStageOpen = true;
        remindText.Active = !isTimed;
        title.ResetTime();
        if (isTimed)
        {
            SetTimeProgress(stage.time);
        }

        return stage;
    }

    protected void CloseStage()
    {
        isStageOpen = false;
        title.StopTime();
    }

    /// <summary>Goes on to the next stage, or after the last life to the revive or result window.</summary>
    protected void GoOn(MiniGamesResult result)
    {
        if (!IsCurrent)
        {
            return;
        }

        if (!result.isGameOver)
        {
            SetData();
            return;
        }

        var canRevive = result.revivedCount == 0 && SdkManager.IsAdReadyed(AdUnitType);
        var window = canRevive ? DialogType.MiniGamesReviveDialog : DialogType.GameSettle;
        ViewManager.ShowWindow(window, data: MiniGamesManager.GetGameOverInfo());
    }

    protected override void Update()
    {
        if (!IsCurrent)
        {
            EndPendingSteps();
        }
    }

    private void OnTimeOut()
    {
        if (TakesAnswers)
        {
            Run(TimeOut());
        }
    }

    private void EndPendingSteps()
    {
        CloseStage();
        StopTasks();
    }
}
