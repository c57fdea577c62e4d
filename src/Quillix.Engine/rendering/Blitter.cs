using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillix.Engine;

/// <summary>
/// Draws turned and tinted pictures straight into a surface in memory, which takes Skia ten times as long. A pixel is
/// worked on as four 16-bit lanes of one number (blue, red, green, alpha), so that one multiplication scales them all.
/// </summary>
internal sealed class Blitter : IDisposable
{
    private const ulong LowBytes = 0x00FF_00FF_00FF_00FF;
    private const int One = 256;
    private const int FractionBits = 16;

    private readonly SKPixmap target = new();
    private readonly Dictionary<SKImage, ulong[]> texels = [];

    /// <summary>Whether this frame's surface is one that can be drawn into.</summary>
    public bool IsReady { get; private set; }

    public void BeginFrame(SKCanvas canvas) => IsReady =
        canvas.Surface?.PeekPixels(target) == true && target.ColorType == SKColorType.Bgra8888;

    /// <param name="image">The picture.</param>
    /// <param name="toPixels">From the picture's pixels to those of the surface.</param>
    /// <param name="clip">The part of the surface that may change.</param>
    /// <param name="tint">The colour to multiply by, with the opacity.</param>
    public void Draw(SKImage image, Matrix3x2 toPixels, Rect clip, Color tint) =>
        Draw(target, image, toPixels, clip, tint);

    /// <summary>Draws into other pixels than the frame's, which must have the frame's layout.</summary>
    public void Draw(SKPixmap target, SKImage image, Matrix3x2 toPixels, Rect clip, Color tint)
    {
        if (!Matrix3x2.Invert(toPixels, out var toImage))
        {
            return;
        }

        var (width, height) = (image.Width, image.Height);
        var area = new Rect(Vector2.Zero, new(width, height)).Transform(toPixels)
            .Intersect(clip).Intersect(new(Vector2.Zero, new(target.Width, target.Height)));
        var (left, right) = ((int)MathF.Round(area.Min.X), (int)MathF.Round(area.Max.X));
        var source = TexelsOf(image);
        var surface = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var shares = Vector128.ConvertToInt32(Vector128.Create(tint.B, tint.R, tint.G, 1) * (tint.A * One)).AsUInt32();
        var factors = Vector128.Narrow(shares, shares);
        for (var y = (int)MathF.Round(area.Min.Y); y < MathF.Round(area.Max.Y) && left < right; y++)
        {
            // Half a texel back to the texels' middles, and a whole one forward over their border.
            var start = Vector2.Transform(new(left + 0.5f, y + 0.5f), toImage) + new Vector2(0.5f);
            var row = surface.Slice((y * target.RowBytes / sizeof(uint)) + left, right - left);
            DrawRow(row, source, width, height, start, new Vector2(toImage.M11, toImage.M12), factors);
        }
    }

    public void Dispose() => target.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(
        Span<uint> row, ulong[] source, int width, int height, Vector2 start, Vector2 step, Vector128<ushort> factors)
    {
        var stride = width + 2;
        var (u, v, du, dv) = (ToFixed(start.X), ToFixed(start.Y), ToFixed(step.X), ToFixed(step.Y));
        for (var x = 0; x < row.Length; x++, u += du, v += dv)
        {
            if ((uint)(u >> FractionBits) > (uint)width || (uint)(v >> FractionBits) > (uint)height)
            {
                continue;
            }

            var at = ((v >> FractionBits) * stride) + (u >> FractionBits);
            var (above, below) = (PairAt(source, at), PairAt(source, at + stride));
            if ((above | below) != Vector128<ushort>.Zero)
            {
                var pair = Mix(above, below, (byte)(v >> 8));
                var second = Vector128.Shuffle(pair.AsUInt64(), Vector128<ulong>.One).AsUInt16();
                var sample = Mix(pair, second, (byte)(u >> 8));
                var over = ((sample * factors) >> 8).AsUInt64().ToScalar();
                var blended = over + (((Spread(row[x]) * (One - (over >> 48))) >> 8) & LowBytes);
                row[x] = (uint)(blended | (blended >> 24));
            }
        }
    }

    private static int ToFixed(float value) => (int)(value * (1 << FractionBits));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> PairAt(ulong[] source, int at) => Vector128.Create(source, at).AsUInt16();

    // A negative difference wraps round, and the sum wraps back.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, ushort share) =>
        ((from << 8) + ((to - from) * share)) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Spread(uint pixel) => (pixel | ((ulong)(pixel & 0xFF00FF00) << 24)) & LowBytes;

    /// <summary>A picture's pixels inside a clear border, which smooths its edges.</summary>
    private ulong[] TexelsOf(SKImage image)
    {
        if (!texels.TryGetValue(image, out var spread))
        {
            using var bitmap = new SKBitmap(new SKImageInfo(image.Width + 2, image.Height + 2, SKColorType.Bgra8888));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawImage(image, 1, 1, SKSamplingOptions.Default);
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            texels[image] = spread = Array.ConvertAll(pixels.ToArray(), Spread);
        }

        return spread;
    }
}
