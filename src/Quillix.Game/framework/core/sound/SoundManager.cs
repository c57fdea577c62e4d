namespace Framework.Manager;

/// <summary>
/// Plays the registered sounds by name: music on one channel, effects on pooled sources. Names that are not
/// registered are ignored.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>The key of the player's music switch in the save store. It is on by default.</summary>
    public const string MusicSwitch = "music_enabled";

    /// <summary>The key of the player's effects switch in the save store. It is on by default.</summary>
    public const string SoundSwitch = "sound_enabled";

    private static readonly Dictionary<string, SoundObj> SoundMap = [];
    private static readonly Queue<AudioSource> AudioSourcePool = [];

    // The track asked for last. An earlier one whose clip arrives late must not take the channel from it.
    private static SoundObj? wantedMusic;

    public static SoundManager Instance =>
        field ??= new Node(nameof(SoundManager), Stage.Root.Find("Engine")).Add<SoundManager>();

    private static AudioSource MusicAudioSource => Instance.Node.GetOrAdd<AudioSource>();

    public static void Initialize()
    {
        SoundMap.Clear();
        AudioSourcePool.Clear();
        SetMuted(OfKind(isMusic: true), IsSwitchedOff(isMusic: true));
        SetMuted(OfKind(isMusic: false), IsSwitchedOff(isMusic: false));
    }

    /// <summary>Registers a sound; false when its name is taken.</summary>
    public static bool Add(string path, string name, bool isMusic) =>
        SoundMap.TryAdd(name, new SoundObj(path, name, isMusic));

    public static void Remove(string name)
    {
        Stop(name);
        SoundMap.Remove(name);
    }

    /// <inheritdoc cref="Play(string, bool)"/>
    public static void Play(SoundType sound, bool loop = false) => Play(sound.ToString(), loop);

    /// <summary>Starts a sound unless it is muted. Music always loops, and replaces the track that was on.</summary>
    public static void Play(string name, bool loop = false)
    {
        if (SoundMap.GetValueOrDefault(name) is not { mute: false } sound)
        {
            return;
        }

        sound.loop = loop || sound.isMusic;
        sound.paused = false;
        if (sound.isMusic)
        {
            wantedMusic = sound;
        }

        if (sound.audioClip is null)
        {
            AssetsManager.Load<AudioClip>(sound.path, clip => StartSource(sound, clip), isAsync: true);
        }
        else
        {
            StartSource(sound, sound.audioClip);
        }
    }

    public static void Stop(SoundType sound) => Stop(sound.ToString());

    /// <summary>Stops every copy of a sound, or of all sounds for a null name.</summary>
    public static void Stop(string? name)
    {
        foreach (var sound in Named(name))
        {
            ReleaseAll(sound);
            if (sound == wantedMusic)
            {
                wantedMusic = null;
            }
        }
    }

    /// <summary>Halts a sound, or all sounds for a null name. Playing it again starts it anew.</summary>
    public static void Pause(string? name)
    {
        foreach (var sound in Named(name))
        {
            sound.paused = true;
            sound.audioSources.ForEach(source => source.Stop());
        }
    }

    /// <summary>Silences a sound, or all sounds for a null name, and keeps it from starting.</summary>
    public static void Mute(string? name) => SetMuted(Named(name), true);

    public static void UnMute(string name) => SetMuted(Named(name), false);

    public static void MuteAllMusics() => SetMuted(OfKind(isMusic: true), true);

    public static void UnmuteAllMusics() => SetMuted(OfKind(isMusic: true), false);

    public static void MuteAllSounds() => SetMuted(OfKind(isMusic: false), true);

    public static void UnmuteAllSounds() => SetMuted(OfKind(isMusic: false), false);

    public static void SetVolume(string name, float volume)
    {
        if (SoundMap.TryGetValue(name, out var sound))
        {
            sound.volume = volume;
            sound.audioSources.ForEach(source => source.Volume = volume);
        }
    }

    public static float GetVolume(string name) => SoundMap.GetValueOrDefault(name)?.volume ?? 0;

    /// <inheritdoc cref="SoundObj.duration"/>
    public static float GetDuration(string name) => SoundMap.GetValueOrDefault(name)?.duration ?? 0;

    private static IEnumerable<SoundObj> Named(string? name) =>
        SoundMap.Values.Where(sound => name is null || sound.name == name);

    private static IEnumerable<SoundObj> OfKind(bool isMusic) =>
        SoundMap.Values.Where(sound => sound.isMusic == isMusic);

    private static bool IsSwitchedOff(bool isMusic) => !PrefsManager.GetBool(isMusic ? MusicSwitch : SoundSwitch, true);

    private static void SetMuted(IEnumerable<SoundObj> sounds, bool mute)
    {
        foreach (var sound in sounds)
        {
            sound.mute = mute;
            sound.audioSources.ForEach(source => source.Muted = mute);
        }
    }

    private static void StartSource(SoundObj sound, AudioClip? clip)
    {
        sound.audioClip = clip;
        if (clip is null || (sound.isMusic && sound != wantedMusic))
        {
            return;
        }

        var source = CreateAudioSource(sound);
        source.Volume = sound.volume;
        source.Muted = IsSwitchedOff(sound.isMusic);
        source.Play(clip, sound.loop);
        sound.audioSources.Add(source);
        Instance.Run(WaitAudioSourceEnd(sound, source));
    }

    private static AudioSource CreateAudioSource(SoundObj sndObj)
    {
        if (sndObj.isMusic)
        {
            // The channel belongs to one track at a time, or stopping the old track would stop the new one.
            foreach (var track in OfKind(isMusic: true))
            {
                Release(track, MusicAudioSource);
            }

            return MusicAudioSource;
        }

        var source = AudioSourcePool.TryDequeue(out var free) ? free : new Node("", Instance.Node).Add<AudioSource>();
        source.Node.Name = sndObj.name;
        return source;
    }

    private static IEnumerable<Wait> WaitAudioSourceEnd(SoundObj sndObj, AudioSource source)
    {
        yield return Wait.Until(() => !source.IsPlaying || !sndObj.audioSources.Contains(source));
        Release(sndObj, source);
    }

    private static void ReleaseAll(SoundObj sound)
    {
        sound.stoped = true;
        Array.ForEach([.. sound.audioSources], source => Release(sound, source));
    }

    private static void Release(SoundObj sound, AudioSource source)
    {
        if (!sound.audioSources.Remove(source))
        {
            return;
        }

        sound.stoped = true;
        source.Stop();
        if (!sound.isMusic)
        {
            AudioSourcePool.Enqueue(source);
        }
    }
}
