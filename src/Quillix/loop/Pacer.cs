namespace Quillix;

/// <summary>Turns real time into whole steps of game time, whatever the rate of the monitor.</summary>
internal sealed class Pacer
{
    /// <summary>After a stall the game catches up by at most this many steps and forgets the rest.</summary>
    public const int MostStepsAtOnce = 6;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private TimeSpan owed;

    public TimeSpan UntilNextStep => Step - owed;

    public int StepsDueAfter(TimeSpan elapsed)
    {
        var (steps, rest) = Math.DivRem((owed + elapsed).Ticks, Step.Ticks);
        owed = TimeSpan.FromTicks(rest);
        return (int)Math.Min(steps, MostStepsAtOnce);
    }
}
