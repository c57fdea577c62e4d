/*
 * Drives the run from one thread: each pass of Run handles the waiting events, reads the clocks,
 * settles whether the stage is paused, and then either idles or advances. Pacer turns the elapsed
 * time into whole steps, and a frame is drawn only after steps were due. Stage.IsPaused is the
 * shared switch: it picks the branch in Run and decides whether events reach the controls.
 */
using System.Diagnostics;

namespace Quillix;

/// <summary>Steps and draws the stage until the game quits, and rests while the window is minimised.</summary>
internal sealed class GameLoop(DesktopHost host, GameWindow window, AudioDevice audio)
{
    private const int IdleMilliseconds = 100;

    /// <summary>A longer gap in wall time between two frames means that the system has slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(20);

    private readonly Controls controls = new(window);
    private readonly Pacer pacer = new();
    private long lastTimestamp = Stopwatch.GetTimestamp();
    private DateTime lastWallTime = DateTime.UtcNow;

    public void Run()
    {
        // Events are pumped before each check, so a request to quit ends the loop without another
        // step.
        for (PumpEvents(); !host.IsQuitting; PumpEvents())
        {
            // Read on paused passes too, where the elapsed time is dropped, so a long pause is not
            // owed as steps on return.
            var (elapsed, hasSlept) = ReadClocks();

            // Sleep comes without notice, so the game goes to the background afterwards and returns at once.
            SetPaused(window.IsMinimised || hasSlept);
            if (Stage.IsPaused)
            {
                Stage.Idle();
                Thread.Sleep(IdleMilliseconds);
            }
            else
            {
                Advance(pacer.StepsDueAfter(elapsed));
            }
        }
    }

    private unsafe void PumpEvents()
    {
        window.RaiseIfAsked();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
            {
                host.Quit();
            }
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
            {
                window.Expose();
            }
            else if (!Stage.IsPaused)
            {
                controls.Handle(next);
            }
        }
    }

    /// <summary>
    /// Moving both marks on at each call makes HasSlept true for a single pass: a gap of 25 seconds
    /// pauses the stage once, and the next pass resumes it unless the window is minimised. Wall
    /// time is compared because the timestamp may stand still during sleep.
    /// </summary>
    private (TimeSpan Elapsed, bool HasSlept) ReadClocks()
    {
        var (timestamp, wallTime) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        var reading = (Stopwatch.GetElapsedTime(lastTimestamp, timestamp), wallTime - lastWallTime > SleepGap);
        (lastTimestamp, lastWallTime) = (timestamp, wallTime);
        return reading;
    }

    private void SetPaused(bool paused)
    {
        // Acts only on a change, since LetGo would otherwise release the player's finger and keys
        // on every pass.
        if (paused != Stage.IsPaused)
        {
            controls.LetGo();
            audio.SetPaused(paused);
            Stage.SetPaused(paused);
        }
    }

    private void Advance(int steps)
    {
        if (steps == 0)
        {
            // With no step due, less than one step is owed, so the wait is positive; it also keeps
            // the loop from spinning.
            SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            return;
        }

        // The quit flag is checked again here because a signal handler can set it on another
        // thread between steps.
        for (var i = 0; i < steps && !host.IsQuitting; i++)
        {
            Stage.Step();
            audio.Step();
        }

        window.Draw();
    }
}
