using System.Collections.Concurrent;

namespace Quillix.Playtest;

/// <summary>
/// A host without a window. Its wall clock runs with the game's steps, and it keeps what the game tells it.
/// </summary>
internal sealed class SimulatedHost(string dataFolder, string packagedFolder, DateTime start, int seed) : IHost
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public string DataFolder => dataFolder;

    public string PackagedFolder => packagedFolder;

    public DeviceInfo Device { get; } = new("Simulator", "Playtest", "simulated-device", "English", 720, 1280);

    public DateTime Now => start + Skipped + TimeSpan.FromSeconds((double)Clock.Frame / Clock.StepsPerSecond);

    public int Seed => seed;

    /// <summary>Wall time that has passed without any step.</summary>
    public TimeSpan Skipped { get; set; }

    public ConcurrentQueue<(LogType Type, string Message)> Lines { get; } = new();

    /// <summary>Logged exceptions that have not yet failed the run.</summary>
    public ConcurrentQueue<string> Exceptions { get; } = new();

    /// <summary>The links that the system opened a program for.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public bool RefusesLinks { get; init; }

    public bool WantsToQuit { get; private set; }

    public void Write(LogType type, string message)
    {
        Lines.Enqueue((type, message));
        if (type == LogType.Exception)
        {
            Exceptions.Enqueue(message);
        }
    }

    public void OpenUrl(Uri url)
    {
        if (RefusesLinks)
        {
            RefusedLink.Tell(url, "No program is set up for this link.");
        }
        else
        {
            OpenedUrls.Add(url);
        }
    }

    public void Quit() => WantsToQuit = true;
}
