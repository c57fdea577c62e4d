/*
 * Feeds a Pacer frame times directly, without a window or a clock, and counts the steps that it
 * returns.
 */
namespace Quillix.Tests;

public sealed class PacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void A_minute_has_the_same_steps_on_any_monitor(double hertz)
    {
        var pacer = new Pacer();
        var frame = TimeSpan.FromSeconds(1 / hertz);

        // The frame count is cut to a whole number: 59.94 Hz gives 3596 frames, or 59.993 seconds,
        // hence 3599 steps.
        var steps = Enumerable.Range(0, (int)(60 * hertz)).Sum(_ => pacer.StepsDueAfter(frame));

        Assert.InRange(steps, 3599, 3600);
    }

    [Fact]
    public void A_stall_is_caught_up_only_in_part()
    {
        var pacer = new Pacer();

        Assert.Equal(Pacer.MostStepsAtOnce, pacer.StepsDueAfter(TimeSpan.FromSeconds(5)));
        // No time has passed, so a step here would come from a backlog that was kept.
        Assert.Equal(0, pacer.StepsDueAfter(TimeSpan.Zero));
    }
}
