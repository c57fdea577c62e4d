namespace Quillix.Content;

/// <summary>A voice of the synthesiser: a few decaying sines and a puff of noise. Times are in seconds.</summary>
internal sealed record Instrument(params Overtone[] Overtones)
{
    public double Attack { get; init; } = 0.003;

    /// <summary>The time constant of the fade once a note is let go.</summary>
    public double Release { get; init; } = 0.3;

    /// <summary>How many semitones above its pitch a note starts; it then slides into tune.</summary>
    public double Slide { get; init; }

    /// <summary>The time constant of the slide.</summary>
    public double SlideTime { get; init; } = 0.02;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public double Vibrato { get; init; }

    public double VibratoHertz { get; init; } = 5;

    /// <summary>The knock of the mallet, or the breath: noise in a band around one overtone.</summary>
    public Overtone? Noise { get; init; }
}

/// <summary>One component of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its amplitude when the note is struck with full force.</param>
/// <param name="Decay">Its time constant at concert A; higher notes die sooner.</param>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);
