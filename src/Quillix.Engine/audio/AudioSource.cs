namespace Quillix.Engine;

/// <summary>Plays one clip at a time through the stage's mixer.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <inheritdoc cref="Voice.Volume"/>
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <inheritdoc cref="Voice.Muted"/>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            voice?.Muted = value;
        }
    }

    /// <summary>Starts a clip from its beginning, in place of whatever was playing.</summary>
    public void Play(AudioClip clip, bool loop)
    {
        Stop();
        voice = Stage.Mixer.Play(clip, Volume, loop, Muted);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDeactivate() => Stop();
}
