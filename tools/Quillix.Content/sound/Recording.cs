/*
 * Holds a stereo mix as two arrays of doubles and finishes it for the encoder. Notes are first
 * mixed in with Add, then come Reverberate, SetLoudness and, for effects, TrimTail, and at last
 * WriteWave. The order matters: the loudness must be measured with the echoes included, and the
 * trimming threshold is an absolute level that means something only after scaling.
 */
namespace Quillix.Content;

/// <summary>A stretch of stereo sound being mixed.</summary>
internal sealed class Recording(int frames)
{
    public const int SampleRate = 44100;

    private const double LoudnessWindowSeconds = 0.1;
    private const double HighestPeak = 0.7;
    private const double Inaudible = 0.002;
    private const double FadeOutSeconds = 0.04;

    private readonly double[] left = new double[frames];
    private readonly double[] right = new double[frames];

    /// <summary>
    /// TrimTail shortens this while the arrays keep their size, so loops must run to Length and not
    /// to the end of an array.
    /// </summary>
    public int Length { get; private set; } = frames;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Mixes a sound in. Whatever overhangs one end comes round at the other.</summary>
    public void Add(double[] samples, double startSeconds, double decibels, double pan)
    {
        // Sine and cosine keep the total power equal wherever the sound is placed: pan -1 gives
        // left 1 and right 0, and pan 0 gives 0.707 to both.
        var (rightGain, leftGain) = double.SinCosPi((pan + 1) / 4);
        var gain = Gain(decibels);
        var start = Frames(startSeconds) + Length;
        for (var i = 0; i < samples.Length; i++)
        {
            left[(start + i) % Length] += samples[i] * gain * leftGain;
            right[(start + i) % Length] += samples[i] * gain * rightGain;
        }
    }

    /// <summary>Adds a room's answer. The room first hears the end, so that a loop's echoes cross its seam.</summary>
    public void Reverberate(double decaySeconds, double amount)
    {
        var room = new Room(decaySeconds);
        // These answers are thrown away; the pass only fills the delay lines. It must come before
        // the loop below, which overwrites the dry sound.
        for (var i = Math.Max(0, Length - Frames(2 * decaySeconds)); i < Length; i++)
        {
            room.Answer(left[i] + right[i]);
        }

        for (var i = 0; i < Length; i++)
        {
            var answer = room.Answer(left[i] + right[i]);
            left[i] += answer.Left * amount;
            right[i] += answer.Right * amount;
        }
    }

    /// <summary>Brings the loudest moment to a level, or as near as leaves headroom for the encoder.</summary>
    public void SetLoudness(double decibels)
    {
        var window = Frames(LoudnessWindowSeconds);
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < Length; i++)
        {
            // A running sum over the last 4410 frames: the new frame enters and the one that has
            // left the window is taken off, so no window is summed afresh.
            energy += Power(i) - (i >= window ? Power(i - window) : 0);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Peak(i));
        }

        // The smaller gain wins. For -18 dB the target is 0.126; with a loudest window of 0.05 and
        // a peak of 0.4, the choice is between 2.52 and 1.75, and the peak limit decides.
        var gain = Math.Min(Gain(decibels) / Math.Sqrt(mostEnergy / window), HighestPeak / peak);
        for (var i = 0; i < Length; i++)
        {
            Scale(i, gain);
        }
    }

    /// <summary>Ends the recording where it can no longer be heard.</summary>
    public void TrimTail()
    {
        var fade = Frames(FadeOutSeconds);
        Length = Math.Min(Length, Enumerable.Range(0, Length).Last(i => Peak(i) > Inaudible) + fade);
        for (var i = 0; i < fade; i++)
        {
            // Works backwards from the last frame, which becomes zero, so the cut makes no click.
            Scale(Length - 1 - i, (double)i / fade);
        }
    }

    /// <summary>Writes a 16-bit WAV file and closes the stream.</summary>
    public void WriteWave(Stream stream)
    {
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Pcm = 1, Channels = 2, BitsPerSample = 16, BytesPerFrame = Channels * sizeof(short);

        using var writer = new BinaryWriter(new BufferedStream(stream));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first eight bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's header make 36, and the samples follow.
        writer.Write(HeaderBytes + Length * BytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(Length * BytesPerFrame);
        for (var i = 0; i < Length; i++)
        {
            // Samples must lie between -1 and 1 to fit a short; SetLoudness sees to that by
            // holding peaks to 0.7.
            writer.Write((short)Math.Round(left[i] * short.MaxValue));
            writer.Write((short)Math.Round(right[i] * short.MaxValue));
        }
    }

    private static double Gain(double decibels) => double.Exp10(decibels / 20);

    private double Power(int frame) => (left[frame] * left[frame] + right[frame] * right[frame]) / 2;

    private double Peak(int frame) => Math.Max(Math.Abs(left[frame]), Math.Abs(right[frame]));

    private void Scale(int frame, double gain)
    {
        left[frame] *= gain;
        right[frame] *= gain;
    }
}
