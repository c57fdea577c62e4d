namespace Quillix.Tests;

// Alone, because while other runs go on a finished one takes many more collections to be freed.
[Collection(nameof(IsolationTests))]
[CollectionDefinition(nameof(IsolationTests), DisableParallelization = true)]
public sealed class IsolationTests
{
    private static int runsCounted;

    [Fact]
    public void A_static_set_in_one_run_is_unset_in_the_next_and_outside()
    {
        List<int> counts = [];
        Play.Bare(_ => counts.Add(++runsCounted));
        Play.Bare(_ => counts.Add(++runsCounted));

        Assert.Equal([1, 1], counts);
        Assert.Equal(0, runsCounted);
    }

    [Fact]
    public void A_finished_run_is_let_go_also_after_its_objects_were_compared()
    {
        var code = RunAndRemember();
        for (var collections = 0; collections < 20 && code.IsAlive; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(code.IsAlive);
    }

    [Fact]
    public void An_assertion_that_fails_in_a_run_fails_the_test_with_its_message()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Play.Bare(_ => Assert.Equal(1, 2)));

        Assert.Contains("Assert.Equal() Failure", failure.Message, StringComparison.Ordinal);
    }

    // Kept apart, so that no local of the test's own frame holds on to the run.
    private static WeakReference RunAndRemember()
    {
        WeakReference? code = null;
        Play.Bare(_ =>
        {
            code = new(typeof(Stage));
            Assert.Equal([Stage.Root.Name], new[] { Stage.Root }.Select(node => node.Name));
        });
        return code!;
    }
}
