/*
 * Checks that a failure on a fixture's thread reaches the test only when it happens before closing
 * begins, with events and joins fixing the order of throw and close so that no outcome hangs on
 * timing.
 */
namespace Quillix.Tests;

public sealed class FixtureThreadsTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillix-served-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_server_closed_before_its_first_accept_ends_its_thread_quietly()
    {
        using var holdBack = new ManualResetEvent(initialState: false);
        var server = new LoopbackServer(folder.FullName, holdBack);
        server.Dispose();
        holdBack.Set();

        Assert.True(server.WaitForThreads(Patience), "The listener goes on after its server has closed.");
    }

    [Fact]
    public void What_a_thread_throws_while_its_fixture_is_open_fails_the_test_when_it_closes()
    {
        var threads = new FixtureThreads("fixture");
        threads.Start("failing", () => throw new InvalidDataException("The answer is garbled."));
        // The join must come before Close: a thread that threw only after the cancellation would
        // have its exception dropped, and the assertion below would fail.
        Assert.True(threads.Join(Patience));

        var thrown = Assert.Throws<AggregateException>(() => threads.Close(() => { }));
        Assert.IsType<InvalidDataException>(Assert.Single(thrown.InnerExceptions));
    }

    [Fact]
    public void What_a_thread_throws_once_its_fixture_is_closing_is_dropped()
    {
        using var released = new ManualResetEvent(initialState: false);
        var threads = new FixtureThreads("fixture");
        threads.Start("waiting", () =>
        {
            released.WaitOne();
            throw new ObjectDisposedException("listener");
        });

        // Close cancels before it runs this release, so the thread wakes and throws with closing
        // already under way. Close must return without throwing.
        threads.Close(() => released.Set());
        Assert.True(threads.Join(Patience));
    }
}
