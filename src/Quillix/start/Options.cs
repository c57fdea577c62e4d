using System.Drawing;

namespace Quillix;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">The window's size; without one it is as tall as fits the display.</param>
internal sealed record Options(string DataFolder, Size? Size, string? SettingsFile, bool FromNotification)
{
    public const int SmallestSide = 180;
    public const int LargestSide = 8192;
}
