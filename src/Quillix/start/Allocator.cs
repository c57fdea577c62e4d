using System.Runtime.InteropServices;

namespace Quillix;

/// <summary>Tunes the C library's allocator, which holds the decoded pictures.</summary>
internal static unsafe class Allocator
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, glibc comes to keep them, and the
    /// process stays some 40 MB larger.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, LargeBlockBytes);
        }
    }
}
