// The start of a level: clearing the last one, building wheel and board, and whatever greets the player.
public abstract partial class WordPlayer
{
    private const float StartEventDelay = 1;
    private const string MiniGamesTutorialLevel = "6";
    private const string MiniGamesTutorialKey = "IsShowMiniGamesTutorial";

    private bool isSectionUnlockEnter;
    private bool isWinEnter;

    /// <summary>Clears away the last level and builds the next one, over about a second.</summary>
    /// <param name="isSectionUnlockEnter">The win before this start unlocked a section.</param>
    /// <param name="isWinEnter">This start follows the win dialog, or is the way into a daily challenge.</param>
    public void StartLevel(bool isSectionUnlockEnter, bool isWinEnter)
    {
        (this.isSectionUnlockEnter, this.isWinEnter) = (isSectionUnlockEnter, isWinEnter);
        StopTasks();
        Run(BuildLevel());
    }

    protected virtual void ClearLevel()
    {
        isGameComplete = false;
        panObj.DestroyChildren();
        wordRegionObj.DestroyChildren();
        textFlyTransform.DestroyChildren();
        wheel.ClearOldLevelData();
        board.Clear();
        wrongHint.Hide();
        TutoiralLineDrawer.Instance?.StopTutorial();
    }

    private IEnumerable<Wait> BuildLevel()
    {
        SetControlsEnabled(false);
        raycaster.Enabled = true;
        lightHint.Active = WorldScreen.IsGiftUnlocked;
        VideoButtonUpdate();
        ClearLevel();
        LoadData();

        // Only now: a start from the answer tip moves the current level as it loads.
        ExtraWordMain.instance.StartLevel();
        yield return Wait.For(wheel.LoadLevel(gameLevel));
        yield return Wait.For(board.LoadLevel(gameLevel));

        Timer.Schedule(this, StartEventDelay, () => ProgressEvent("Start").Add("storage", GameUser.UserCoin).Send());
        SetControlsEnabled(true);
        PlayMusic();
        InitBanner();

        // The player may have left between the last word and the win dialog.
        board.CheckGameComplete();
        if (IsCurrent && IsPlayable)
        {
            Greet();
        }
    }

    private void SetControlsEnabled(bool enabled)
    {
        lineDrawer.Enabled = enabled;
        Array.ForEach(levelButtons, button => button.Enabled = enabled);
    }

    private void PlayMusic()
    {
        var track = musicByWorld is null ? 0 : gameLevel.Number % musicByWorld.Length;
        musicByWorld ??= [nameof(SoundType.Main_0), nameof(SoundType.Main_1), nameof(SoundType.Main_2)];
        SoundManager.Play(musicByWorld[track]);
    }

    private void Greet()
    {
        if (UserLevel.IsLastLevel() && !ViewManager.isWindowShowing)
        {
            TutoiralManager.Check(gameLevel.id, autoShow: true);
        }

        if (gameLevel.id == MiniGamesTutorialLevel && !PrefsManager.GetBool(MiniGamesTutorialKey))
        {
            ViewManager.ShowWindow(DialogType.MiniGamesTutorial);
            PrefsManager.SetBool(MiniGamesTutorialKey, true);
        }
        else if (isWinEnter && !TutoiralManager.IsRunning)
        {
            AdvertiseAfterWin();
        }
        else if (GameNotifictioner.Instance.TipAnswer)
        {
            Run(ShowAnswerTipAfterTutorial());
        }
    }

    // A step lies over every window. By its end the player may have found a word, which takes the tip back.
    private IEnumerable<Wait> ShowAnswerTipAfterTutorial()
    {
        while (TutoiralManager.IsRunning)
        {
            yield return Wait.NextFrame;
        }

        if (IsCurrent && GameNotifictioner.Instance.TipAnswer)
        {
            ShowAnswerTip();
        }
    }
}
