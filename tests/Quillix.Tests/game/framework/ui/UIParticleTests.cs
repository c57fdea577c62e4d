/*
 * Checks when particle effects start, stop, complete and sort, both as UIParticle components in a
 * scene and as effects that ParticleManager loads by name. Scripts run through OnClocks, which
 * sets up timers first, and they judge an effect by its live particles, read through Sparkles, and
 * by its completion callbacks. The expected times rest on the 1.5 second duration in the shared
 * markup.
 */
namespace Quillix.Tests;

public sealed class UIParticleTests
{
    /// <summary>
    /// The angle brackets are left off so that each use can add attributes or close the tag in its
    /// own way.
    /// </summary>
    private const string Sparks = """ParticleSystem sprite="Effects/spark" rate="30" loop="true" """;
    private const string InChildren = $"""<UIParticle><{Sparks} duration="1.5" /><{Sparks} /></UIParticle>""";
    private const string OnOwnNode = $"""<{Sparks} duration="1.5" component="UIParticle" />""";

    /// <summary>
    /// The effect must behave alike whether its particle systems are child nodes or sit on its own
    /// node.
    /// </summary>
    [Theory]
    [InlineData(InChildren)]
    [InlineData(OnOwnNode)]
    public void An_early_play_waits_for_activation_and_ends_after_its_loops(string xml) => OnClocks(player =>
    {
        var root = Sketch.Show($"""<Node active="false">{xml}</Node>""");
        var (effect, completions) = (root.GetAll<UIParticle>().Single(), 0);
        effect.Play(2, () => completions++);
        // This outlasts the two loops of 1.5 seconds, so an effect whose time ran while hidden
        // would already have completed.
        player.Wait(5);

        root.Active = true;
        // Two loops last 3 seconds. At that moment particles are still alive and nothing has been
        // reported; the end has to fall within the next 0.3 seconds.
        player.Wait(3);
        Assert.Equal((true, 0), (Sparkles(effect), completions));

        player.Wait(0.3f);
        Assert.Equal((false, 1, true), (Sparkles(effect), completions, effect.IsLive));
    });

    [Theory]
    [InlineData(InChildren, false)]
    [InlineData(InChildren, true)]
    [InlineData(OnOwnNode, false)]
    public void Hiding_stops_an_effect_and_auto_play_restarts_it(string xml, bool autoPlay) => OnClocks(player =>
    {
        var (effect, completed) = (Sketch.Show(xml).Get<UIParticle>(), false);
        effect.AutoPlay = autoPlay;
        player.Wait(0.5f);
        Assert.Equal(autoPlay, Sparkles(effect));

        effect.Play(1, () => completed = true);
        // Hiding drops the pending completion for good: the callback stays silent through the
        // hidden wait, which is twice the loop's length, and after the node returns. Only AutoPlay
        // brings particles back.
        effect.Node.Active = false;
        player.Wait(3);
        effect.Node.Active = true;
        player.Wait(0.5f);

        Assert.Equal((autoPlay, false), (Sparkles(effect), completed));
    });

    /// <summary>
    /// The first copy alone would end after about 1.5 seconds. The second starts at about 1 second,
    /// which moves the shared end to 1 + 1.5 = 2.5, and both callbacks report that time.
    /// </summary>
    [Fact]
    public void Copies_share_a_clock_and_complete_together_once_each() => OnClocks(player =>
    {
        var (first, second) = (Sketch.Show(InChildren).Get<UIParticle>(), Sketch.Show(InChildren).Get<UIParticle>());
        List<float> ends = [];
        player.Step();

        first.Play(1, () => ends.Add(Clock.Time));
        player.Wait(1);
        // Playing the same copy twice in a row must not add a further completion.
        second.Play(1);
        second.Play(1, () => ends.Add(Clock.Time));
        player.Wait(5);

        Assert.Equal(2, ends.Count);
        Assert.All(ends, end => Assert.InRange(end, 2.5f, 2.7f));
    });

    [Fact]
    public void An_effect_sorts_in_front_of_its_layer_or_against_its_target() => OnClocks(player =>
    {
        var root = Sketch.Show($"""
            <Node>
              <Node name="Icon" />
              <UIParticle mParticleTarget="Icon" scaleFactor="0.5"><{Sparks} /></UIParticle>
            </Node>
            """);
        var effect = root.Find<UIParticle>("UIParticle");
        player.Step();
        var group = effect.Node.Get<SortingGroup>();
        // The scale factor lands on the child that holds the particle system, which is why the
        // child is measured.
        Assert.Equal((SortingLayer.ScreenLayer, 5, 0.5f), (group.Layer, group.Order, effect.Node.Children[0].Scale.X));

        // The change applies without another step. The icon has no SortingGroup in the markup, yet
        // must have one at order 5 by now, with the effect behind it at 3.
        effect.ParticlePosition = UIParticle.ParticlePositionType.BehindTarget;
        Assert.Equal((5, 3), (root.Find<SortingGroup>("Icon").Order, group.Order));

        effect.SortingLayerName = SortingLayer.TipLayer;
        Assert.Equal(SortingLayer.TipLayer, group.Layer);
    });

    [Fact]
    public void The_manager_loads_a_registered_effect_and_clears_it_after_its_loops() => OnClocks(player =>
    {
        var (button, completed) = (Sketch.Show("<Node />"), false);
        AssetsManager.Initialize();
        player.Wait(1);
        ParticleManager.Registry("glow", "Effect/eff_button_glow", loopCount: 1, autoClear: true);

        // An unregistered name must create nothing, so the single effect found below can only be
        // the registered one.
        ParticleManager.Play("unknown", button);
        ParticleManager.Play("glow", button, onComplete: () => completed = true);
        player.Wait(1);
        Assert.True(Sparkles(Assert.Single(button.GetAll<UIParticle>())));

        player.WaitUntil(() => completed);
        // The callback and the removal belong to the same moment: no step is allowed between them.
        Assert.Empty(button.Children);
    });

    private static bool Sparkles(UIParticle effect) =>
        effect.Node.GetAll<ParticleSystem>().Any(system => system.Count > 0);

    private static void OnClocks(Action<Player> script) => Play.Bare(player =>
    {
        TimerManager.Initialize();
        script(player);
    });
}
