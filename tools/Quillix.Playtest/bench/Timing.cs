using System.Diagnostics;
using SkiaSharp;

namespace Quillix.Playtest;

/// <summary>Times in milliseconds, and the yardstick that makes them comparable between machines.</summary>
internal static class Timing
{
    private const int FloorSamples = 200;
    private const int Decimals = 3;

    /// <summary>The time since a timestamp, which is moved on to now.</summary>
    public static double Lap(ref long start)
    {
        var before = start;
        start = Stopwatch.GetTimestamp();
        return Math.Round(Stopwatch.GetElapsedTime(before, start).TotalMilliseconds, Decimals);
    }

    public static double Median(double[] samples) => samples.Order().ElementAt(samples.Length / 2);

    /// <summary>The least that a frame can cost: one opaque background, drawn down to the canvas on the CPU.</summary>
    public static double Floor()
    {
        using var source = SKSurface.Create(
            new SKImageInfo(1080, 1920, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        source.Canvas.Clear(SKColors.SkyBlue);
        using var background = source.Snapshot();
        using var target = SKSurface.Create(new SKImageInfo((int)Stage.Size.X, (int)Stage.Size.Y));
        var canvas = SKRect.Create(Stage.Size.X, Stage.Size.Y);
        var samples = new double[FloorSamples];
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < samples.Length; i++)
        {
            target.Canvas.DrawImage(background, canvas, new SKSamplingOptions(SKFilterMode.Linear));
            samples[i] = Lap(ref start);
        }

        return Median(samples);
    }
}
