/*
 * Runs iterator-based tasks on the frame clock, keeping the live ones in one shared list. Start
 * runs a task at once up to its first wait; after that ResumeAll advances it when its due frame,
 * its phase of the frame and its condition allow. Stopping only clears a flag, and the list is
 * purged at the end of ResumeAll, so no removal disturbs a pass under way.
 */
namespace Quillix.Engine;

/// <summary>A running stepwise task. It ends for good when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];
    private static bool isFrameEnding;

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long dueFrame;

    private Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner) { IsRunning = owner.Node.IsActiveInScene };
        if (!routine.IsRunning)
        {
            Journal.Write(LogType.Warning, $"A task cannot start on the inactive node '{owner.Node.Path}'.");
            return routine;
        }

        Running.Add(routine);
        routine.calls.Push(steps.GetEnumerator());
        routine.Advance();
        return routine;
    }

    internal static void StopAll(Component owner) =>
        Running.ForEach(routine => routine.IsRunning &= routine.owner != owner);

    internal static void StopOrphans() =>
        Running.ForEach(static routine => routine.IsRunning &= routine.owner.Node.IsActiveInScene);

    internal static void ResumeAll(bool endOfFrame)
    {
        isFrameEnding = endOfFrame;
        // A step may start further tasks, which append to the list; indexing tolerates that, and
        // the count taken beforehand leaves them for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine.IsRunning && routine.wait.AtEndOfFrame == endOfFrame && Clock.Frame >= routine.dueFrame)
            {
                routine.Advance();
            }
        }

        isFrameEnding = false;
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance()
    {
        try
        {
            // A missing condition passes; a false one leaves the due frame as it was, so the test
            // repeats on the next matching pass.
            if (wait.Condition?.Invoke() != false)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Journal.Report(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (call.Current.Steps is { } steps)
            {
                calls.Push(steps.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                // Asked for in frame 10, the end of the frame is due in 10, or in 11 if that pass
                // is already running.
                dueFrame = Clock.Frame + (wait.AtEndOfFrame && isFrameEnding ? 1 : wait.Frames);
                return;
            }
        }

        Stop();
    }
}
