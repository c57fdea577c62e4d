using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Quillix.Tests;

/// <summary>
/// The threads that a fixture, such as a server, runs beside the test that owns it. None of them can end the test
/// process, as a thread's uncaught exception would. What one throws once the fixture has begun to close is dropped,
/// since closing is what ends their work. What one throws before that is kept, and fails the test when the fixture
/// closes.
/// </summary>
internal sealed class FixtureThreads(string owner)
{
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<Thread> threads = [];
    private readonly ConcurrentQueue<ExceptionDispatchInfo> faults = [];

    /// <summary>Cancelled when the fixture begins to close.</summary>
    public CancellationToken Closing => closing.Token;

    public void Start(string name, Action work)
    {
        var thread = new Thread(() => Guard(work)) { IsBackground = true, Name = $"{owner}: {name}" };
        threads.Enqueue(thread);
        thread.Start();
    }

    /// <summary>
    /// Tells the threads to stop, then lets the fixture release what they work with, which may make them throw. Throws
    /// what a thread threw while the fixture was open.
    /// </summary>
    public void Close(Action release)
    {
        closing.Cancel();
        release();
        var thrown = faults.Select(fault => fault.SourceException).ToList();
        if (thrown.Count > 0)
        {
            throw new AggregateException($"A thread of the {owner} failed while it was open.", thrown);
        }
    }

    /// <summary>Waits for each thread that has been started to end, and tells whether they all did in time.</summary>
    public bool Join(TimeSpan patience) => threads.All(thread => thread.Join(patience));

    private void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (!closing.IsCancellationRequested)
        {
            faults.Enqueue(ExceptionDispatchInfo.Capture(exception));
        }
        catch (Exception)
        {
            // The fixture has closed under the thread's feet, which is how its work ends.
        }
    }
}
