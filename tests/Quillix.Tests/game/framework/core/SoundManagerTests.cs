/*
 * Drives SoundManager through a running game, with music on one AudioSource of the manager's node
 * and effects on sources of its child nodes. The tests compare the clips listed in player.Sounds
 * with the state of those sources. Except for the test that plays each type, they go through
 * InSilence and Start, which clear away the game's own sounds and give a clip time to begin.
 */
namespace Quillix.Tests;

public sealed class SoundManagerTests
{
    private static AudioSource MusicChannel => SoundManager.Instance.Node.Get<AudioSource>();

    private static List<AudioSource> EffectSources =>
        [.. SoundManager.Instance.Node.Children.Select(child => child.Get<AudioSource>())];

    [Fact]
    public void Every_sound_type_has_a_clip_that_can_be_heard() => Play.As(Saves.NewPlayer, player =>
    {
        foreach (var sound in Enum.GetValues<SoundType>().Except([SoundType.None]))
        {
            // Counted before the call, so that each type has to add a sound of its own.
            var heard = player.Sounds.Count;
            SoundManager.Play(sound);
            player.WaitUntil(() => SoundManager.GetDuration($"{sound}") > 0, wish: $"the clip of {sound}");
            Assert.True(player.Sounds.Count > heard, $"{sound} was not heard.");
        }

        Assert.Empty(player.Errors);
    });

    [Fact]
    public void Effects_reuse_their_sources_and_never_take_the_music_channel() => InSilence(Saves.NewPlayer, player =>
    {
        // Music is started and stopped first, which leaves an idle source on the music channel
        // that an effect might wrongly take.
        Start(player, SoundType.Home);
        SoundManager.Stop(SoundType.Home);
        Start(player, SoundType.Win, copies: 2);
        Assert.False(MusicChannel.IsPlaying);

        SoundManager.Stop(SoundType.Win);
        Assert.DoesNotContain(EffectSources, source => source.IsPlaying);
        Start(player, SoundType.Win, copies: 3);
        Assert.Equal(3, EffectSources.Count(source => source.IsPlaying));

        // The clips end by themselves here, so the next three copies must find the three old
        // sources free.
        player.Wait(SoundManager.GetDuration(nameof(SoundType.Win)) + 0.1f);
        Start(player, SoundType.Win, copies: 3);
        Assert.Equal(3, EffectSources.Count);
    });

    [Fact]
    public void The_track_asked_for_last_keeps_the_channel() => InSilence(Saves.NewPlayer, player =>
    {
        Start(player, SoundType.Main_1);
        Start(player, SoundType.Home);

        // The first of these has still to be loaded, so it arrives second.
        SoundManager.Play(SoundType.MiniGameBGM);
        SoundManager.Play(SoundType.Main_1);
        // Home is no longer the track asked for, so stopping it must not silence Main_1.
        SoundManager.Stop(SoundType.Home);
        player.Wait(1);

        Assert.Equal("main_1", player.Sounds[^1]);
        Assert.True(MusicChannel.IsPlaying);
    });

    [Fact]
    public void Music_that_was_switched_off_runs_silently_while_muted_effects_do_not_start() =>
        InSilence(Saves.NewPlayer.With(SoundManager.MusicSwitch, false), player =>
        {
            SoundManager.MuteAllSounds();
            Start(player, SoundType.Home);
            Start(player, SoundType.Win);
            Assert.Empty(player.Sounds);
            Assert.DoesNotContain(EffectSources, source => source.IsPlaying);

            SoundManager.UnmuteAllMusics();
            // No new Play was called, so the music must have been running muted since Start.
            Assert.True(MusicChannel is { IsPlaying: true, Muted: false });
        });

    /// <summary>Plays once the first screen has started its own sounds, and they have been stopped.</summary>
    private static void InSilence(Save save, Action<Player> script) => Play.As(save, player =>
    {
        player.Wait(5);
        SoundManager.Stop(null);
        player.Sounds.Clear();
        script(player);
    });

    private static void Start(Player player, SoundType sound, int copies = 1)
    {
        // No frame passes between the copies, so they overlap and each needs its own source.
        for (var i = 0; i < copies; i++)
        {
            SoundManager.Play(sound);
        }

        player.Wait(0.2f);
    }
}
