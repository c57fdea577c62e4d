// The back key: it closes the open window, or else steps back from the current screen.
public static partial class ViewManager
{
    private const float BackKeyRestMilliseconds = 500;

    /// <summary>
    /// False for 500 ms after an accepted press, so that a quick second press cannot step back
    /// twice.
    /// </summary>
    private static bool isComplete = true;

    public static void RetrunLastScreen()
    {
        var front = isWindowShowing ? shownWindow : shownScreen;
        if (!isComplete || !Launcher.isInited || front?.dialog is { HoldsBackKey: true })
        {
            return;
        }

        isComplete = false;
        TimerManager.SetTimeOut(() => isComplete = true, BackKeyRestMilliseconds);
        if (isWindowShowing)
        {
            // The name is passed on because a hide without an effect finishes at once and clears
            // currentWindow before the switch reads it.
            LeaveWindow(currentWindow);
        }
        else
        {
            LeaveScreen();
        }
    }

    private static void LeaveWindow(string? window)
    {
        HideCurWindow();
        switch (window)
        {
            case nameof(DialogType.Win):
                // A null preScreen or a mini-game leads to Home instead.
                ShowScreen(preScreen is null || Screens.IsMiniGame(preScreen) ? Screens.Home : preScreen);
                break;
            case nameof(DialogType.GameSettle) or nameof(DialogType.MiniGamesReviveDialog):
                ShowScreen(preScreen ?? Screens.Main);
                break;
            case nameof(DialogType.QuitDialog):
                Stage.Host.Quit();
                break;
        }
    }

    private static void LeaveScreen()
    {
        if (currentScreen == Screens.Home)
        {
            // With this dialog open, the next accepted press goes through LeaveWindow and quits.
            ShowWindow(DialogType.QuitDialog);
            return;
        }

        // The target is chosen before ShowScreen overwrites preScreen, which remembers one step
        // and not a whole history: leaving HitNailScreen with preScreen Main leads to Main.
        ShowScreen(currentScreen switch
        {
            Screens.Main => MainScreen.instance?.ScreenBehind ?? Screens.Home,
            Screens.DailyChallenge => Screens.WorldScreen,
            Screens.WorldScreen => Screens.Home,
            _ when Screens.IsMiniGame(currentScreen) => preScreen ?? Screens.Main,
            _ => preScreen ?? Screens.Home,
        });
    }
}
