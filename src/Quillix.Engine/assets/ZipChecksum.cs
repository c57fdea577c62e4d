/*
 * Computes a reflected CRC-32 a byte at a time, through a table built once from single-bit steps.
 */
namespace Quillix.Engine;

/// <summary>The checksum that a zip file keeps of each entry's unpacked bytes.</summary>
internal static class ZipChecksum
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index => ByteStep((uint)index))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
        {
            // One lookup does eight bit steps, as they depend only on the low byte.
            sum = Table[(byte)(sum ^ value)] ^ (sum >> 8);
        }

        // Empty input gives 0, the inverse of the starting value.
        return ~sum;
    }

    private static uint ByteStep(uint sum)
    {
        for (var bit = 0; bit < 8; bit++)
        {
            sum = (sum & 1) == 0 ? sum >> 1 : Polynomial ^ (sum >> 1);
        }

        return sum;
    }
}
