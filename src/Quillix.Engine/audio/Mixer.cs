namespace Quillix.Engine;

/// <summary>Adds up the clips that are playing. The game starts voices; the audio device's thread mixes them.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int ScratchFrames = 1024;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] scratch = new float[ScratchFrames * Channels];
    private readonly Limiter limiter = new();

    /// <summary>Raised by <see cref="Play"/>, on its caller's thread, for a voice that starts unmuted.</summary>
    public event Action<AudioClip>? Started;

    public Voice Play(AudioClip clip, float volume, bool loop, bool muted)
    {
        var voice = new Voice(clip, volume, loop, muted);
        lock (gate)
        {
            voices.Add(voice);
        }

        if (!muted)
        {
            Started?.Invoke(clip);
        }

        return voice;
    }

    /// <summary>Overwrites a buffer of whole frames, left sample first, with the next stretch of sound.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(interleaved, scratch);
            }

            DropFinishedVoices();
            limiter.Apply(interleaved);
        }
    }

    /// <summary>Lets time pass without decoding anything, for a host that has no audio device.</summary>
    public void Skip(float seconds)
    {
        var frames = (int)MathF.Round(seconds * SampleRate);
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Skip(frames);
            }

            DropFinishedVoices();
        }
    }

    private void DropFinishedVoices() => voices.RemoveAll(static voice => voice.IsFinished);
}
