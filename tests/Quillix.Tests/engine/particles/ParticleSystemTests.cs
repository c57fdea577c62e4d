/*
 * Follows one particle system from its delay to its last particle.
 */
namespace Quillix.Tests;

public sealed class ParticleSystemTests
{
    [Fact]
    public void A_round_emits_its_burst_and_its_stream_and_the_particles_outlive_it() => Play.Bare(player =>
    {
        var system = Sketch.Show("""<ParticleSystem sprite="Effects/dot" delay="0.5" burst="5" rate="30" life="2" />""")
            .Get<ParticleSystem>();

        player.Wait(0.5f);
        Assert.Equal(0, system.Count);
        player.Wait(1.5f);
        // The round has lasted one second: 5 from the burst and 30 from the stream, none of which
        // has reached the age of 2.
        Assert.Equal((35, false), (system.Count, system.IsEmitting));
        player.Wait(2);
        Assert.Equal(0, system.Count);
    });
}
