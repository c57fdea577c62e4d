namespace Quillix.Playtest;

/// <summary>What a player does with screens and windows.</summary>
public static class ViewMoves
{
    private const float BackKeyRest = 0.6f;

    extension(Player player)
    {
        public void WaitForStartUp() => player.WaitUntil(() => Launcher.isInited && ScreenLoading.Instance.IsOpen);

        /// <summary>Waits until a screen shows and the curtain has opened on it.</summary>
        public void WaitForScreen(string name) => player.WaitUntil(
            () => ViewManager.currentScreen == name && ScreenLoading.Instance.IsOpen,
            wish: $"the screen {name}");

        /// <summary>Waits until a window has finished coming in.</summary>
        public void WaitForWindow(DialogType type) => player.WaitUntil(
            () => ViewManager.Views[$"{type}"] is { IsShowing: true, ViewRoot: { Alpha: 1, Scale.X: 1 } },
            wish: $"the window {type}");

        public void WaitForNoWindow() => player.WaitUntil(() => ViewManager.currentWindow is null);

        /// <summary>Presses the back key, and waits until the game would take the next press.</summary>
        public void GoBack()
        {
            player.PressBack();
            player.Wait(BackKeyRest);
        }

        /// <summary>Goes straight to a screen, for a script that is not about the way there.</summary>
        public void Visit(string screen, object? data = null)
        {
            ViewManager.ShowScreen(screen, data: data);
            player.WaitForScreen(screen);
        }

        /// <summary>Opens a window directly, for a script that is not about the way there.</summary>
        public void Open(DialogType type, object? data = null)
        {
            ViewManager.ShowWindow(type, data: data);
            player.WaitForWindow(type);
        }
    }
}
