namespace Quillix.Tests;

/// <summary>Measures what a piece of work allocates once its code runs optimised.</summary>
public static class Allocation
{
    private const int MostRounds = 30;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// The bytes that the last of some rounds allocated on this thread. Code runs unoptimised at first, and allocates
    /// where optimised code does not, so rounds are repeated, with pauses in which the runtime can recompile, until
    /// one allocates nothing or too many have run.
    /// </summary>
    public static long InSteadyState(Action round)
    {
        var allocated = long.MaxValue;
        for (var count = 0; count < MostRounds && allocated > 0; count++)
        {
            Thread.Sleep(Pause);
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return allocated;
    }
}
