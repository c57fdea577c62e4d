using System.Buffers.Binary;

namespace Quillix.Engine;

/// <summary>
/// What the first packet of an MP3 file says about the silence that encoding put before and after the sound.
/// The default value stands for a file without such a tag, which is played whole.
/// </summary>
/// <param name="AudioStart">The offset in bytes of the first packet that holds sound.</param>
/// <param name="LeadingFrames">How many decoded frames come before the sound.</param>
/// <param name="FrameCount">The length of the sound itself.</param>
internal readonly record struct LameTag(int AudioStart, int LeadingFrames, int? FrameCount)
{
    private const int FramesPerPacket = 1152;
    private const int DecoderDelay = 529;

    // Offsets in bytes: the tag's from the start of the packet, the fields' from the start of the tag.
    private const int MonoTagOffset = 21;
    private const int StereoTagOffset = 36;
    private const int PacketCountOffset = 8;
    private const int EncoderOffset = 120;
    private const int GapsOffset = 141;
    private const int TagLength = 156;

    private static ReadOnlySpan<int> KilobitsPerSecond =>
        [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];

    public static LameTag Read(ReadOnlySpan<byte> file)
    {
        // 0xFF and 0xFA or 0xFB open a packet of MPEG-1 layer III.
        if (file.Length < StereoTagOffset + TagLength || file is not [0xFF, 0xFA or 0xFB, var rates, var modes, ..])
        {
            return default;
        }

        var isMono = modes >> 6 == 0b11;
        var tag = file[(isMono ? MonoTagOffset : StereoTagOffset)..];
        if (!tag[EncoderOffset..].StartsWith("LAME"u8) || !(tag.StartsWith("Xing"u8) || tag.StartsWith("Info"u8)))
        {
            return default;
        }

        var bytesPerSecond = KilobitsPerSecond[rates >> 4] * 1000 / 8;
        var paddingByte = (rates >> 1) & 1;
        var packets = BinaryPrimitives.ReadInt32BigEndian(tag[PacketCountOffset..]);

        // Twelve bits each.
        var gaps = BinaryPrimitives.ReadUInt32BigEndian(tag[GapsOffset..]);
        var delay = (int)(gaps >> 20);
        var padding = (int)(gaps >> 8) & 0xFFF;

        return new LameTag(
            AudioStart: FramesPerPacket * bytesPerSecond / Mixer.SampleRate + paddingByte,
            LeadingFrames: delay + DecoderDelay,
            FrameCount: packets * FramesPerPacket - delay - padding);
    }
}
