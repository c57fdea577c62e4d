namespace Quillix.Engine;

/// <summary>A sound or a piece of music. A short clip is decoded once; a long one is decoded as it plays.</summary>
public sealed class AudioClip
{
    private const int LongestDecodedSeconds = 10;

    private readonly byte[] encoded;
    private readonly float[]? decoded;

    private AudioClip(string address, byte[] bytes)
    {
        Address = address;
        encoded = bytes;

        var decoder = AudioDecoder.Open(bytes);
        FrameCount = decoder.FrameCount;
        if (Length <= LongestDecodedSeconds)
        {
            decoded = new float[FrameCount * Mixer.Channels];
            decoder.Read(decoded);
            encoded = [];
        }
    }

    public string Address { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)FrameCount / Mixer.SampleRate;

    /// <summary>The duration in frames; a frame is one sample for each channel.</summary>
    internal int FrameCount { get; }

    /// <summary>Makes a clip of an Ogg Vorbis or MP3 file, mono or stereo, at the mixer's sample rate.</summary>
    /// <exception cref="InvalidDataException">The bytes are no such file.</exception>
    public static AudioClip Decode(string address, byte[] bytes)
    {
        try
        {
            return new AudioClip(address, bytes);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException)
        {
            throw new InvalidDataException($"{address} cannot be played: {error.Message}", error);
        }
    }

    /// <summary>Fills a buffer from a frame on. Each voice keeps its own decoder between calls.</summary>
    internal void Read(int frame, Span<float> interleaved, ref AudioDecoder? decoder)
    {
        if (decoded is not null)
        {
            decoded.AsSpan(frame * Mixer.Channels, interleaved.Length).CopyTo(interleaved);
            return;
        }

        // Going back means starting afresh: seeking in the Vorbis library is not exact to the sample.
        if (decoder is null || decoder.Position > frame)
        {
            decoder = AudioDecoder.Open(encoded);
        }

        decoder.Discard(frame - decoder.Position);
        decoder.Read(interleaved);
    }
}
