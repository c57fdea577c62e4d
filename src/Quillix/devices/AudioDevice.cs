using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillix;

/// <summary>Plays the stage's mixer on the default output. Where there is none, the game runs silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream is null)
        {
            Journal.Write(LogType.Warning, $"Playing without sound: {SDL_GetError()}");
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Follows a step of the game. Without an output, this is what lets sounds come to their end.</summary>
    public void Step()
    {
        if (stream is null)
        {
            Stage.Mixer.Skip(Clock.DeltaTime);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // Runs on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (var fed = 0; fed < neededBytes; fed += ChunkBytes)
        {
            Stage.Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
