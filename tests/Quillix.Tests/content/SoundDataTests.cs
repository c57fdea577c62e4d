/*
 * Decodes the sound files in the repository, plays them through a Mixer into an array and measures
 * the samples. Effects and Pieces turn the files of a folder into theory cases, so a new file is
 * tested without a change to them. A case goes through Load and Listen, and then Peak, Decibels or
 * LargestJump judges the whole or a slice. Slices are cut at indexes from Count, which keeps them
 * on whole frames.
 */
using Quillix.Engine;

namespace Quillix.Tests;

/// <summary>Listens to the committed effects and music as the game does: through its decoders and its mixer.</summary>
public sealed class SoundDataTests
{
    /// <summary>Under the mixer's limiter, which would otherwise hide a file that is too loud.</summary>
    private const float HighestPeak = 0.9f;

    /// <summary>In decibels: the music's average stays below it, and every effect rises above it.</summary>
    private const double MusicCeiling = -25;

    public static TheoryData<string> Effects => [.. FilesIn("Assets", "Sound")];

    public static TheoryData<string> Pieces => [.. FilesIn("Assets", "Music")];

    [Theory]
    [InlineData("Sound", 26)]
    [InlineData("Music", 5)]
    public void Every_file_has_its_score(string folder, int count)
    {
        var files = FilesIn("Assets", folder);

        Assert.Equal(count, files.Length);
        // A score keeps the sound's full name, so Sound/a.ogg needs Sound/a.ogg.score. The lists
        // must be equal, so a score without a sound fails too.
        Assert.Equal(
            files.Select(file => $"{file}.score"),
            FilesIn("scores", folder).Where(file => file.EndsWith(".score", StringComparison.Ordinal)));
    }

    [Fact]
    public void All_of_it_weighs_under_eight_megabytes()
    {
        string[] files = [.. FilesIn("Assets", "Sound"), .. FilesIn("Assets", "Music")];

        Assert.InRange(files.Sum(file => Read(file).Length), 0, 8_000_000);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_starts_at_once_stands_out_from_the_music_and_dies_away(string file)
    {
        var clip = Load(file);
        // Listen loops the clip, so a longer time would bring its start back and spoil the check
        // of its end.
        var samples = Listen(clip, clip.Length);

        Assert.InRange(Peak(samples), 0, HighestPeak);
        // The first 30 ms must already reach 0.05, which silence at the start would prevent.
        Assert.InRange(Peak(samples[..Count(0.03)]), 0.05f, HighestPeak);
        // The loudest tenth of a second counts, not the average, which a long fading tail would
        // pull down.
        Assert.InRange(samples.Chunk(Count(0.1)).Max(Decibels), MusicCeiling, -10);
        // The last 5 ms must be almost silent, or the effect would end in a click.
        Assert.InRange(Peak(samples[^Count(0.005)..]), 0, 0.002f);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_is_long_and_quiet_and_loops_without_a_gap_or_a_click(string file)
    {
        var clip = Load(file);
        // The extra second takes the recording past the end of the clip, so that it holds the
        // return to the start.
        var samples = Listen(clip, clip.Length + 1);

        Assert.InRange(clip.Length, 45, 300);
        Assert.InRange(Peak(samples), 0, HighestPeak);
        // The range is -33 to -25 decibels over the whole recording.
        Assert.InRange(Decibels(samples), MusicCeiling - 8, MusicCeiling);

        var seam = Count(clip.Length);
        // This slice is 2 ms long, with the seam in its middle.
        var atSeam = samples[(seam - Count(0.001))..(seam + Count(0.001))];
        // A gap would fall below -60 decibels, and complete silence gives minus infinity.
        Assert.InRange(Decibels(atSeam), -60, MusicCeiling + 6);
        Assert.InRange(LargestJump(atSeam), 0, 0.01f);
    }

    private static string[] FilesIn(string root, string folder) =>
    [
        .. Directory.GetFiles(Repository.PathOf($"content/{root}/{folder}"))
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal),
    ];

    private static byte[] Read(string file) => File.ReadAllBytes(Repository.PathOf($"content/Assets/{file}"));

    private static AudioClip Load(string file)
    {
        var bytes = Read(file);
        // The check works both ways: an .ogg file must begin with the Ogg signature, and a file
        // with another extension must not.
        Assert.Equal(Path.GetExtension(file) == ".ogg", bytes.AsSpan().StartsWith("OggS"u8));
        return AudioClip.Decode(file, bytes);
    }

    private static float[] Listen(AudioClip clip, double seconds)
    {
        var mixer = new Mixer();
        var samples = new float[Count(seconds)];
        mixer.Play(clip, 1, loop: true, muted: false);
        mixer.Mix(samples);
        return samples;
    }

    /// <summary>
    /// Rounding comes before the multiplication by the channels, so the result is a whole number of
    /// frames and a slice begins with the first channel.
    /// </summary>
    private static int Count(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The mean square makes this the level of the RMS: a constant 0.1 has a mean square of 0.01,
    /// which gives -20.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>
    /// Samples of the channels alternate, so the next one of the same channel is Mixer.Channels
    /// places on.
    /// </summary>
    private static float LargestJump(float[] samples) =>
        samples.Zip(samples.Skip(Mixer.Channels), (sample, next) => Math.Abs(next - sample)).Max();
}
