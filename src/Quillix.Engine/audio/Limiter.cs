namespace Quillix.Engine;

/// <summary>Turns a loud mix down just enough that it never clips, and then eases it back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.25f;

    private static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    private float peak = Ceiling;

    public void Apply(Span<float> interleaved)
    {
        for (var i = 0; i < interleaved.Length; i += Mixer.Channels)
        {
            // One gain for both channels, so that a sound stays in its place.
            var level = Math.Max(Math.Abs(interleaved[i]), Math.Abs(interleaved[i + 1]));
            peak = Math.Max(Math.Max(level, Ceiling), peak * Release);

            var gain = Ceiling / peak;
            interleaved[i] *= gain;
            interleaved[i + 1] *= gain;
        }
    }
}
