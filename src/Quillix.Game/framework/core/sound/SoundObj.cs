namespace Framework.Manager;

/// <summary>One registered effect or music track, and the sources that are playing it.</summary>
public sealed class SoundObj(string path, string name, bool isMusic)
{
    public readonly string name = name;
    public readonly string path = path;
    public readonly bool isMusic = isMusic;
    public readonly List<AudioSource> audioSources = [];

    public float volume = 1;
    public bool loop;
    public bool mute;
    public bool paused;
    public bool stoped;

    /// <summary>Loaded at the first play, and kept.</summary>
    public AudioClip? audioClip;

    /// <summary>In seconds; zero until the first play.</summary>
    public float duration => audioClip?.Length ?? 0;
}
