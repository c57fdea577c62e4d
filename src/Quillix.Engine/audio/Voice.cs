namespace Quillix.Engine;

/// <summary>One playing of a clip. Any thread may control it; changes fade in briefly, so that none clicks.</summary>
public sealed class Voice
{
    private const float FadeSeconds = 0.015f;
    private const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);

    private readonly AudioClip clip;
    private readonly bool loop;

    private volatile float volume;
    private volatile bool muted;
    private volatile bool playing = true;

    // Touched only under the mixer's lock.
    private AudioDecoder? decoder;
    private int position;
    private float gain;

    internal Voice(AudioClip clip, float volume, bool loop, bool muted)
    {
        this.clip = clip;
        this.loop = loop;
        Volume = volume;
        Muted = muted;
        gain = TargetGain;
    }

    /// <summary>True until the voice is stopped or its clip runs out.</summary>
    public bool IsPlaying => playing;

    /// <summary>From 0, silent, to 1, as recorded.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>A muted voice goes on in silence.</summary>
    public bool Muted
    {
        get => muted;
        set => muted = value;
    }

    /// <summary>True when nothing is left to hear, not even the fade after a stop.</summary>
    internal bool IsFinished => !playing && gain == 0;

    private float TargetGain => playing && !muted ? volume : 0;

    public void Stop() => playing = false;

    internal void AddTo(Span<float> mix, Span<float> scratch)
    {
        while (!mix.IsEmpty && !IsFinished)
        {
            var frames = Math.Min(Math.Min(mix.Length, scratch.Length) / Mixer.Channels, clip.FrameCount - position);
            var samples = scratch[..(frames * Mixer.Channels)];
            clip.Read(position, samples, ref decoder);

            var target = TargetGain;
            for (var i = 0; i < samples.Length; i += Mixer.Channels)
            {
                gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
                mix[i] += samples[i] * gain;
                mix[i + 1] += samples[i + 1] * gain;
            }

            mix = mix[samples.Length..];
            Advance(frames);
        }
    }

    internal void Skip(int frames)
    {
        gain = TargetGain;
        Advance(frames);
    }

    private void Advance(int frames)
    {
        position += frames;
        if (loop)
        {
            position %= clip.FrameCount;
        }
        else if (position >= clip.FrameCount)
        {
            playing = false;
            gain = 0;
        }
    }
}
