using System.Numerics;

namespace Quillix.Content;

/// <summary>Makes the samples of a single note.</summary>
internal static class Tone
{
    private const double SampleSeconds = 1.0 / Recording.SampleRate;
    private const double HighestHertz = 12_000;
    private const double VibratoOnsetSeconds = 0.25;

    /// <summary>After this many time constants a fade is 60 dB down.</summary>
    private const double FadeLength = 7;

    /// <summary>A gentler stroke is duller as well as quieter: this much per octave above the pitch.</summary>
    private const double Dulling = 0.4;

    /// <summary>Slides and vibrato are followed once in this many samples.</summary>
    private const int BendInterval = 32;

    public static double[] Of(Note note, Random random)
    {
        var instrument = note.Performer.Instrument;
        var hertz = Pitch.Hertz(note.Pitch);
        var sustain = Math.Sqrt(Pitch.ConcertHertz / hertz);
        var longestDecay = instrument.Overtones.Append(instrument.Noise ?? default).Max(overtone => overtone.Decay);
        var seconds = Math.Min(longestDecay * sustain * FadeLength, note.Seconds + instrument.Release * FadeLength);
        var samples = new double[Recording.Frames(seconds)];

        foreach (var (ratio, gain, decay) in instrument.Overtones.Where(tone => tone.Ratio * hertz < HighestHertz))
        {
            var brightness = Math.Pow(note.Force, Dulling * Math.Log2(ratio));
            AddSine(samples, instrument, hertz * ratio, gain * brightness, decay * sustain);
        }

        if (instrument.Noise is { } noise)
        {
            AddNoise(samples, hertz * noise.Ratio, noise.Gain, noise.Decay * sustain, random);
        }

        ApplyEnvelope(samples, note);
        return samples;
    }

    private static void AddSine(double[] samples, Instrument instrument, double hertz, double gain, double decay)
    {
        // A point that spirals in towards zero: one multiplication a sample gives both the sine and its decay.
        var point = new Complex(gain, 0);
        var turn = Complex.One;
        var length = Math.Min(samples.Length, decay * FadeLength * Recording.SampleRate);
        for (var i = 0; i < length; i++)
        {
            if (i % BendInterval == 0)
            {
                var bentHertz = hertz * Math.Pow(2, Bend(instrument, i * SampleSeconds) / Pitch.Octave);
                turn = Complex.Exp(new Complex(-1 / decay, Math.Tau * bentHertz) * SampleSeconds);
            }

            samples[i] += point.Imaginary;
            point *= turn;
        }
    }

    /// <summary>How far off its pitch a note is at a moment, in semitones.</summary>
    private static double Bend(Instrument instrument, double time) =>
        instrument.Slide * Math.Exp(-time / instrument.SlideTime)
        + instrument.Vibrato * Math.Min(1, time / VibratoOnsetSeconds)
            * Math.Sin(Math.Tau * instrument.VibratoHertz * time);

    private static void AddNoise(double[] samples, double hertz, double gain, double decay, Random random)
    {
        // White noise through a resonator about half as wide as its frequency, scaled to keep the noise's power.
        var pole = Complex.Exp(new Complex(-Math.PI * hertz / 2, Math.Tau * hertz) * SampleSeconds);
        var scale = gain * Math.Sqrt(1 - pole.Magnitude * pole.Magnitude);
        var state = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            state = state * pole + (random.NextDouble() * 2 - 1);
            samples[i] += state.Imaginary * scale * Math.Exp(-i * SampleSeconds / decay);
        }
    }

    private static void ApplyEnvelope(double[] samples, Note note)
    {
        var instrument = note.Performer.Instrument;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleSeconds;
            var rise = time < instrument.Attack ? (1 - double.CosPi(time / instrument.Attack)) / 2 : 1;
            var fall = time > note.Seconds ? Math.Exp((note.Seconds - time) / instrument.Release) : 1;
            samples[i] *= note.Force * rise * fall;
        }
    }
}
