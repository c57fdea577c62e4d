namespace Quillix.Content;

/// <summary>Reverberation: eight delay lines that feed one another and lose their treble as they go.</summary>
internal sealed class Room(double decaySeconds)
{
    private const double Treble = 0.55;
    private const double Diffusion = 0.6;

    /// <summary>Follows the bass, under about 200 Hz, which is kept out because it would only boom.</summary>
    private const double BassTracking = 0.03;

    // Lengths in samples. They are primes, so that no echoes pile up on each other.
    private readonly Delay[] diffusers = [new(149), new(223), new(367), new(521)];
    private readonly Delay[] lines =
        [new(1087), new(1283), new(1511), new(1777), new(2063), new(2383), new(2741), new(3137)];

    private readonly double[] echoes = new double[8];
    private double bass;

    /// <summary>Takes the next sample of the dry sound and returns what the room answers.</summary>
    public (double Left, double Right) Answer(double sample)
    {
        bass += (sample - bass) * BassTracking;
        var input = Diffuse(sample - bass);

        var sum = 0.0;
        for (var i = 0; i < lines.Length; i++)
        {
            var loss = double.Exp10(-3.0 * lines[i].Length / Recording.SampleRate / decaySeconds);
            echoes[i] += (lines[i].Oldest * loss - echoes[i]) * Treble;
            sum += echoes[i];
        }

        // A Householder reflection: every line hears all the others, and no energy is gained.
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].Push(input + echoes[i] - sum * 2 / lines.Length);
        }

        return (
            (echoes[0] - echoes[2] + echoes[5] - echoes[7]) / 4,
            (echoes[1] - echoes[3] + echoes[4] - echoes[6]) / 4);
    }

    private double Diffuse(double sample)
    {
        foreach (var allPass in diffusers)
        {
            var stored = sample + allPass.Oldest * Diffusion;
            sample = allPass.Oldest - stored * Diffusion;
            allPass.Push(stored);
        }

        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly double[] samples = new double[length];
        private int position;

        public int Length => samples.Length;

        public double Oldest => samples[position];

        public void Push(double sample)
        {
            samples[position] = sample;
            position = (position + 1) % samples.Length;
        }
    }
}
