/*
 * Defines the voices that a score's player lines choose by name. Most are written out overtone by
 * overtone; harp, guitar and piano get theirs from PluckedString, which builds ten partials from
 * the place where the string is plucked, and piano and pad pass through Doubled, which splits each
 * partial into a detuned pair. For the guitar, plucked at 0.19, the second partial has gain
 * sin(0.38π) / sin(0.19π) / 4, about 0.41, and decay 0.65 / √2, about 0.46 s. Tone later turns
 * these figures into samples.
 */
namespace Quillix.Content;

/// <summary>The instruments that a score can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Names are matched exactly, and ScoreReader reports an unknown one as a mistake in the score.
    /// Each Overtone reads ratio, gain, decay. Tone multiplies decays by the square root of 440
    /// over the note's frequency, so the marimba's 0.36 s holds at 440 Hz and becomes 0.18 s at
    /// 1760 Hz.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Instruments { get; } = new Dictionary<string, Instrument>
    {
        // Mallets. A tuned bar's overtones lie near four and ten times its pitch.
        ["marimba"] = new(new(1, 1, 0.36), new(2, 0.05, 0.2), new(4, 0.3, 0.08), new(9.9, 0.05, 0.025))
        {
            Noise = new(2.5, 0.15, 0.008),
        },
        ["vibraphone"] = new(new(1, 1, 1.1), new(1.005, 0.12, 1.2), new(2, 0.06, 0.7), new(4, 0.2, 0.3))
        {
            Attack = 0.005,
            Release = 0.22,
        },
        ["celesta"] = new(new(1, 1, 0.8), new(2, 0.2, 0.45), new(3, 0.06, 0.25), new(4.01, 0.1, 0.12))
        {
            Release = 0.4,
        },
        ["chime"] = new(new(1, 1, 0.45), new(1.003, 0.25, 0.5), new(2.76, 0.14, 0.12), new(5.4, 0.04, 0.04))
        {
            Attack = 0.002,
        },

        // Strings and tines.
        ["kalimba"] = new(new(1, 1, 0.65), new(2, 0.14, 0.35), new(3, 0.07, 0.2), new(5.95, 0.1, 0.04))
        {
            Release = 0.45,
            Noise = new(1.5, 0.15, 0.01),
        },
        ["harp"] = new(PluckedString(place: 0.36, decay: 0.85)) { Attack = 0.004, Release = 0.16 },
        ["guitar"] = new(PluckedString(place: 0.19, decay: 0.65)) { Attack = 0.004, Release = 0.08 },
        ["piano"] = new(Doubled(PluckedString(place: 0.13, decay: 1.15), detune: 1.0012))
        {
            // The twins' gains, 0.75 and 0.25, add up to the original when in phase and leave half
            // of it when opposed. At 440 Hz a detune of 1.0012 sets them 0.53 Hz apart, so the
            // fundamental swells about once in two seconds.
            Attack = 0.007,
            Release = 0.16,
            Noise = new(0.8, 0.08, 0.015),
        },
        ["bass"] = new(new(1, 1, 0.55), new(2, 0.55, 0.35), new(3, 0.22, 0.2), new(4, 0.1, 0.1), new(5, 0.04, 0.07))
        {
            Attack = 0.009,
            Release = 0.07,
        },

        // Held tones.
        ["flute"] = new(new(1, 1, 3), new(2, 0.2, 2), new(3, 0.09, 2), new(4, 0.02, 1))
        {
            Attack = 0.07,
            Release = 0.07,
            Vibrato = 0.08,
            Noise = new(2, 0.05, 0.25),
        },
        ["pad"] = new(Doubled([new(1, 1), new(2, 0.3), new(3, 0.12), new(4, 0.04)], detune: 1.003))
        {
            // The pad's overtones give no decay, so they hold at full gain and only the release
            // ends the note: its samples run for the written length plus seven releases, 1.75 s. A
            // note written shorter than this attack starts to fade before it has fully risen.
            Attack = 0.8,
            Release = 0.25,
        },

        // Percussion and toys.
        ["shaker"] = new() { Attack = 0.012, Noise = new(10, 1, 0.035) },
        ["block"] = new(new(1, 1, 0.035), new(2.4, 0.35, 0.018), new(4.1, 0.12, 0.01))
        {
            Attack = 0.001,
            Noise = new(2, 0.4, 0.006),
        },
        ["drum"] = new(new(1, 1, 0.05), new(2, 0.35, 0.03)) { Slide = 9, Noise = new(4, 0.3, 0.007) },
        ["bubble"] = new(new(1, 1, 0.06), new(2, 0.1, 0.03)) { Slide = -10, SlideTime = 0.012 },
        ["spring"] = new(new(1, 1, 0.16), new(2, 0.4, 0.12), new(3, 0.18, 0.08))
        {
            Slide = 4,
            SlideTime = 0.07,
            Vibrato = 1.2,
            VibratoHertz = 13,
        },
        ["squeak"] = new(new(1, 1, 0.2), new(2, 0.45, 0.15), new(3, 0.15, 0.1), new(4, 0.2, 0.1))
        {
            Attack = 0.015,
            Release = 0.015,
            Slide = 3,
            SlideTime = 0.03,
            Noise = new(4, 0.25, 0.03),
        },
    };

    /// <summary>A string plucked at a fraction of its length: the nearer its end, the brighter.</summary>
    private static Overtone[] PluckedString(double place, double decay) =>
    [
        .. Enumerable.Range(1, 10).Select(n =>
            new Overtone(n, Math.Sin(Math.PI * n * place) / Math.Sin(Math.PI * place) / (n * n), decay / Math.Sqrt(n))),
    ];

    /// <summary>Adds a weaker twin slightly out of tune, whose slow beating warms the tone.</summary>
    private static Overtone[] Doubled(Overtone[] overtones, double detune) =>
    [
        .. overtones.Select(overtone => overtone with { Gain = overtone.Gain * 0.75 }),
        .. overtones.Select(overtone => overtone with { Ratio = overtone.Ratio * detune, Gain = overtone.Gain * 0.25 }),
    ];
}
