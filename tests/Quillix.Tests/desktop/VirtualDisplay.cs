using System.Buffers.Binary;
using SkiaSharp;

namespace Quillix.Tests;

/// <summary>An X server of a test's own, whose screen lies in a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 1000;

    private readonly DirectoryInfo folder;
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb, on Linux.");
        folder = Directory.CreateTempSubdirectory("quillix-screen-");
        var screen = $"{Width}x{Height}x24";
        server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", screen, "-fbdir", folder.FullName]);
        Name = $":{server.WaitForLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it prints.</summary>
    public string[] Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), new() { ["DISPLAY"] = Name });
        Assert.True(tool.WaitForExit() == 0, $"xdotool {command}: {string.Join(' ', tool.Errors)}");
        return [.. tool.Output];
    }

    public SKImage Capture(SKRectI area)
    {
        // The file is an X window dump: a header that starts with its own length, 256 colours, then the pixels.
        const int paletteBytes = 256 * 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var pixels = dump.AsSpan(BinaryPrimitives.ReadInt32BigEndian(dump) + paletteBytes);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        var screen = SKImage.FromPixelCopy(new(Width, Height, SKColorType.Bgra8888), pixels);
        return screen.Subset(area);
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
