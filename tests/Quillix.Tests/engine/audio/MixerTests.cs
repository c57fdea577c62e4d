/*
 * Decodes short and long MP3 and Ogg tones, plays them through a Mixer and examines the samples it
 * gives. No sound device is involved: time moves on only when a test calls Mix or Skip, so
 * positions are exact. Most checks compare the output with a computed sine or look at its peaks
 * and jumps.
 */
using Quillix.Engine;

namespace Quillix.Tests;

/// <summary>Plays the files beside this one: whole cycles of a 100 Hz sine at half of full scale.</summary>
public sealed class MixerTests
{
    private const float Amplitude = 0.5f;
    /// <summary>
    /// The most that a decoded sample may stray from the pure sine, as lossy coding does not give
    /// it back exactly.
    /// </summary>
    private const float CodecError = 0.04f;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData("short-tone.mp3", 0.5f)]
    [InlineData("short-tone.ogg", 0.5f)]
    [InlineData("long-tone.mp3", 11f)]
    [InlineData("long-tone.ogg", 11f)]
    public void A_clip_starts_at_once_and_loops_without_a_gap(string file, float seconds)
    {
        var clip = Load(file);
        mixer.Play(clip, 1, loop: true, muted: false);

        Assert.Equal(seconds, clip.Length);
        // Runs past the clip's end twice. The clip holds whole cycles, so the sine goes on
        // unbroken across a seam, and a gap would put the rest out of step.
        AssertIsTone(Mix(seconds * 2 + 0.1f), startSeconds: 0);
    }

    [Fact]
    public void A_muted_voice_is_silent_and_unannounced_but_keeps_its_place()
    {
        var clip = Load("long-tone.ogg");
        List<AudioClip> started = [];
        mixer.Started += started.Add;

        var voice = mixer.Play(clip, 1, loop: false, muted: true);
        Assert.Equal(0, Mix(0.1f).Max(Math.Abs));
        Assert.Empty(started);

        voice.Muted = false;
        // The muted 0.1 seconds are ten whole cycles, after which a voice that had started over
        // would sound the same. The extra 100 frames make its place tell.
        mixer.Skip(100f / Mixer.SampleRate);
        AssertIsTone(Mix(0.1f), startSeconds: 0.1 + 100.0 / Mixer.SampleRate);

        mixer.Play(clip, 1, loop: false, muted: false);
        // One entry only: unmuting the first voice did not announce it late.
        Assert.Equal([clip], started);
    }

    [Fact]
    public void Stopping_at_a_crest_fades_out_without_a_click()
    {
        var voice = mixer.Play(Load("short-tone.ogg"), 1, loop: true, muted: false);
        // 0.1025 seconds are ten cycles and a quarter, which ends at the crest, where a hard cut
        // would jump by 0.5.
        var before = Mix(0.1025f);

        voice.Stop();
        Assert.False(voice.IsPlaying);

        // The last sample before the stop and a closing 0 are joined on, so the fade must begin
        // without a jump and be over within 0.02 seconds.
        float[] samples = [before[^1], .. Mix(0.02f), 0];
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Many_voices_at_once_are_turned_down_instead_of_clipped()
    {
        var clip = Load("short-tone.ogg");
        // Ten voices in step at 0.5 would add up to a peak of 5.
        for (var i = 0; i < 10; i++)
        {
            mixer.Play(clip, 1, loop: false, muted: false);
        }

        var samples = Mix(0.4f);

        Assert.InRange(samples.Max(Math.Abs), 0.9f, 1);

        // A sine's mean square is half its peak's square; flattened crests would raise it.
        Assert.InRange(samples.Average(sample => sample * sample), 0.4f, 0.5f);
    }

    [Fact]
    public void Skipping_ends_a_single_playing_on_time_but_never_a_loop()
    {
        var clip = Load("short-tone.mp3");
        var once = mixer.Play(clip, 1, loop: false, muted: false);
        var looped = mixer.Play(clip, 1, loop: true, muted: false);

        // The clip lasts 0.5 seconds, so the two skips stop just before its end and just after it.
        mixer.Skip(0.49f);
        Assert.True(once.IsPlaying);

        mixer.Skip(0.02f);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a sound")]
    [InlineData("OggS, but no more than that")]
    public void A_file_that_is_no_sound_is_refused_by_name(string content)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(content);

        var error = Assert.Throws<InvalidDataException>(() => AudioClip.Decode("Assets/Sound/broken.mp3", bytes));

        Assert.Contains("Assets/Sound/broken.mp3", error.Message);
    }

    private static AudioClip Load(string file) =>
        AudioClip.Decode(file, File.ReadAllBytes(Repository.PathOf($"tests/Quillix.Tests/engine/audio/{file}")));

    private static void AssertIsTone(float[] samples, double startSeconds)
    {
        var errors = samples.Select((sample, i) =>
        {
            // The whole-number division gives all channels of a frame the same time.
            var time = startSeconds + (double)(i / Mixer.Channels) / Mixer.SampleRate;
            return Math.Abs(sample - Amplitude * Math.Sin(Math.Tau * 100 * time));
        });
        Assert.InRange(errors.Max(), 0, CodecError);
    }

    private float[] Mix(float seconds)
    {
        // Rounds to whole frames before multiplying by the channels, so that no frame is cut in
        // two.
        var samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return samples;
    }
}
