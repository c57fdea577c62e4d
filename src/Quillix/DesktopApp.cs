using System.Runtime.InteropServices;

namespace Quillix;

/// <summary>Puts the parts of a desktop run together, plays it, and takes them apart again.</summary>
internal static class DesktopApp
{
    private const string Icon = "Brand/icon";

    /// <exception cref="StartException">The game cannot start. Nothing has been written then.</exception>
    public static void Run(Options options)
    {
        Allocator.ReturnLargeBlocks();

        // The data folder is claimed after every other check, so that their refusals leave nothing on disk, but before
        // the window, whose choice of surface may start the game afresh: a refusal is then all that is said. The lock
        // ends as the fresh start replaces this process, and that process claims the folder anew before it goes on.
        var settings = SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), options.SettingsFile);
        var packagedFolder = FindContent();
        using var display = new Display();
        using var dataFolder = DataFolder.Claim(options.DataFolder);
        using var window = new GameWindow(options.Size);

        var host = new DesktopHost(dataFolder.FullName, packagedFolder, window);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, host);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, host);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, host);

        GameEntry.Prepare(host, settings);
        using var notifier = DBusNotifier.ForSession(window.AskToRaise);
        Outside.Notifications = new LocalNotifications(host.DataFolder, notifier, options.FromNotification);
        using var audio = new AudioDevice();
        GameEntry.Launch();
        window.Show(Resources.Require<Sprite>(Sprite.AddressOf(Icon)));
        new GameLoop(host, window, audio).Run();
        Stage.Close();
    }

    private static string FindContent()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Content");
        return Directory.Exists(folder) ? folder : throw new StartException($"The folder '{folder}' is missing.");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            host.Quit();
        });
}
