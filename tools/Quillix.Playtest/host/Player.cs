using System.Runtime.CompilerServices;

namespace Quillix.Playtest;

/// <summary>
/// The person at the simulated device. Time passes only as the player waits, in whole steps, and an exception that
/// the game logs ends the run at once.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>The seconds of game time after which the player gives up waiting.</summary>
    public const float Patience = 20;

    private const int LogLinesQuoted = 8;

    private readonly SimulatedHost host;
    private readonly Lazy<Camera> camera = new();

    internal Player(SimulatedHost host)
    {
        this.host = host;
        Stage.Mixer.Started += clip => Sounds.Add(Path.GetFileNameWithoutExtension(clip.Address));
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <summary>The file name, without extension, of every sound and piece of music that has begun audibly.</summary>
    public List<string> Sounds { get; } = [];

    public IEnumerable<string> Log => host.Lines.Select(line => line.Message);

    public IEnumerable<string> Errors =>
        host.Lines.Where(line => line.Type >= LogType.Error).Select(line => line.Message);

    public IReadOnlyList<Uri> OpenedUrls => host.OpenedUrls;

    public bool HasQuit { get; private set; }

    public Camera Camera => camera.Value;

    /// <summary>Lets a logged exception pass, for a test of how exceptions are contained.</summary>
    public bool ToleratesExceptions { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !HasQuit; i++)
        {
            Stage.Step();
            Stage.Mixer.Skip(Clock.DeltaTime);
            FailOnException();
            Stepped?.Invoke();
            if (host.WantsToQuit)
            {
                Quit();
            }
        }
    }

    public void Wait(float seconds) => Step(Clock.StepsIn(seconds));

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string wish = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            var logEnd = string.Join('\n', Log.TakeLast(LogLinesQuoted));
            throw new TimeoutException($"Waited {seconds} s in vain for {wish}. The log ends:\n{logEnd}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = Clock.StepsIn(seconds); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Moves the wall clock, forwards or backwards, while the game goes on running.</summary>
    public void MoveClock(TimeSpan by) => host.Skipped += by;

    /// <summary>Sends the game to the background for a while and brings it back.</summary>
    public void Minimise(TimeSpan duration)
    {
        Stage.SetPaused(true);
        MoveClock(duration);
        Stage.Idle();
        Stage.SetPaused(false);
        Step();
    }

    /// <summary>Sends the game to the background and leaves it there, where the system may end it.</summary>
    public void SendToBackground() => Stage.SetPaused(true);

    /// <summary>Closes the window. A run ends this way unless it was killed.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Stage.Close();
            FailOnException();
        }
    }

    /// <summary>Ends the run without its quit handlers, as a killed process does.</summary>
    public void Kill() => HasQuit = true;

    public void Screenshot(string path)
    {
        Camera.Draw();
        Camera.SavePng(path);
    }

    public void Dispose()
    {
        if (camera.IsValueCreated)
        {
            Camera.Dispose();
        }
    }

    private void FailOnException()
    {
        if (host.Exceptions.TryDequeue(out var exception) && !ToleratesExceptions)
        {
            throw new PlaytestException($"The game threw: {exception}");
        }
    }
}
