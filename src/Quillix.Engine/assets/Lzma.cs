using System.Buffers.Binary;
using SharpCompress.Compressors.LZMA;

namespace Quillix.Engine;

/// <summary>
/// Converts single files to and from LZMA form: five bytes of coder properties, the plain length as eight
/// little-endian bytes, then the coded stream.
/// </summary>
public static class Lzma
{
    private const int PropertiesSize = 5;
    private const int HeaderSize = PropertiesSize + sizeof(long);
    private const long UnknownLength = -1;
    private const int SmallestDictionary = 1 << 12;
    private const int BufferSize = 1 << 16;

    public static void Encode(string plainPath, string codedPath)
    {
        using var input = PlainFile.OpenRead(plainPath);
        using var output = File.Create(codedPath);
        using var encoder = LzmaStream.Create(new LzmaEncoderProperties(false), false, output);
        Span<byte> header = stackalloc byte[HeaderSize];
        encoder.Properties.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header[PropertiesSize..], input.Length);
        output.Write(header);
        input.CopyTo(encoder);
    }

    /// <exception cref="InvalidDataException">The file is cut, or holds more than <paramref name="limit"/>.</exception>
    public static void Decode(string codedPath, string plainPath, long limit = long.MaxValue)
    {
        using var input = PlainFile.OpenRead(codedPath);
        var header = new byte[HeaderSize];
        input.ReadExactly(header);
        var length = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(PropertiesSize));
        if (length < UnknownLength || length > limit)
        {
            throw new InvalidDataException($"The compressed file claims to hold {length} bytes.");
        }

        // The decoder allocates the dictionary that the header asks for, but never needs more than the output's size.
        var dictionary = header.AsSpan(1, sizeof(uint));
        var needed = Math.Clamp(length == UnknownLength ? limit : length, SmallestDictionary, int.MaxValue);
        BinaryPrimitives.WriteInt32LittleEndian(
            dictionary, (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(dictionary), needed));

        using var decoder = LzmaStream.Create(header[..PropertiesSize], input, input.Length - HeaderSize, length);
        using var output = new FileStream(ScratchFile.Create(plainPath), FileAccess.Write);
        var buffer = new byte[BufferSize];
        while (decoder.Read(buffer, 0, buffer.Length) is > 0 and var count)
        {
            if (count > limit - output.Position)
            {
                throw new InvalidDataException($"The compressed file holds more than {limit} bytes.");
            }

            output.Write(buffer, 0, count);
        }

        if (output.Position < length)
        {
            throw new InvalidDataException("The compressed file is cut short.");
        }
    }
}
