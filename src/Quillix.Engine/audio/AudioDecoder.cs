using NLayer;
using NVorbis;

namespace Quillix.Engine;

/// <summary>Turns an Ogg Vorbis or MP3 file into interleaved stereo samples, from its start to its end.</summary>
internal sealed class AudioDecoder
{
    private const int BlockFrames = 1024;

    private readonly ReadSamples read;
    private readonly int channels;
    private readonly float[] block;

    // Both libraries read from a byte array here, so their readers hold nothing that needs disposing.
    private AudioDecoder(ReadSamples read, int sampleRate, int channels, long frameCount)
    {
        if (sampleRate != Mixer.SampleRate || channels > Mixer.Channels || frameCount <= 0)
        {
            throw new InvalidDataException($"Expected mono or stereo sound at {Mixer.SampleRate} Hz.");
        }

        this.read = read;
        this.channels = channels;
        block = new float[BlockFrames * channels];
        FrameCount = (int)frameCount;
    }

    private delegate int ReadSamples(float[] buffer, int offset, int count);

    public int FrameCount { get; }

    /// <summary>The frame that is read next.</summary>
    public int Position { get; private set; }

    public static AudioDecoder Open(byte[] file) => file.AsSpan().StartsWith("OggS"u8) ? OpenOgg(file) : OpenMp3(file);

    /// <summary>Fills the whole buffer; past the end of the file it gets silence.</summary>
    public void Read(Span<float> interleaved)
    {
        while (!interleaved.IsEmpty)
        {
            var frames = DecodeBlock(interleaved.Length / Mixer.Channels);
            for (var frame = 0; frame < frames; frame++)
            {
                // In a mono file, a frame's first sample is also its last.
                interleaved[frame * Mixer.Channels] = block[frame * channels];
                interleaved[frame * Mixer.Channels + 1] = block[frame * channels + channels - 1];
            }

            interleaved = interleaved[(frames * Mixer.Channels)..];
        }
    }

    public void Discard(int frames)
    {
        while (frames > 0)
        {
            frames -= DecodeBlock(frames);
        }
    }

    private static AudioDecoder OpenOgg(byte[] file)
    {
        var ogg = new VorbisReader(new MemoryStream(file));
        return new AudioDecoder(ogg.ReadSamples, ogg.SampleRate, ogg.Channels, ogg.TotalSamples);
    }

    private static AudioDecoder OpenMp3(byte[] file)
    {
        // The library is not shown the tag: it would trim by it, but forget the decoder's own delay.
        var tag = LameTag.Read(file);
        var mp3 = new MpegFile(new MemoryStream(file, tag.AudioStart, file.Length - tag.AudioStart));
        var frameCount = tag.FrameCount ?? mp3.Length / sizeof(float) / mp3.Channels;

        var decoder = new AudioDecoder(mp3.ReadSamples, mp3.SampleRate, mp3.Channels, frameCount);
        decoder.Discard(tag.LeadingFrames);
        decoder.Position = 0;
        return decoder;
    }

    private int DecodeBlock(int wantedFrames)
    {
        var frames = Math.Min(wantedFrames, BlockFrames);
        var samples = frames * channels;
        var filled = 0;
        while (filled < samples && read(block, filled, samples - filled) is > 0 and var count)
        {
            filled += count;
        }

        block.AsSpan(filled..samples).Clear();
        Position += frames;
        return frames;
    }
}
