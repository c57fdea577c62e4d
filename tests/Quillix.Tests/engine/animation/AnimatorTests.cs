/*
 * Plays a looping animation held by a flag and a single one set off by a trigger on the same node,
 * checking the state and both properties after each wait.
 */
namespace Quillix.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_trigger_interrupts_a_flag_and_each_state_puts_back_what_it_moved() => Play.Bare(player =>
    {
        var node = Sketch.Show("""
            <Node at="0 100">
              <Animation name="Shake" flag="IsShake" loop="true">
                <Track property="rotation" keys="0 0, 1 10" ease="linear" />
              </Animation>
              <Animation name="Hop" trigger="Hop"><Track property="y" keys="0 0, 1 40" ease="linear" /></Animation>
            </Node>
            """);
        var animator = node.Get<Animator>();

        animator.SetFlag("IsShake", true);
        // Half way through its second round, Shake stands at 5 of 10 degrees.
        ExpectAfter(1.5f, "Shake", rotation: 5, y: 100);
        animator.SetTrigger("Hop");
        ExpectAfter(0.5f, "Hop", rotation: 0, y: 120);
        // Hop ends after the first half second; Shake then starts over and reaches 5 in the other
        // half.
        ExpectAfter(1, "Shake", rotation: 5, y: 100);
        animator.SetFlag("IsShake", false);
        ExpectAfter(0.1f, "Idle", rotation: 0, y: 100);

        void ExpectAfter(float seconds, string state, float rotation, float y)
        {
            player.Wait(seconds);
            Assert.Equal(state, animator.State);
            Assert.Equal(rotation, node.Rotation, 1.0);
            Assert.Equal(y, node.AnchoredPosition.Y, 1.0);
        }
    });
}
