using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillix.Engine;

/// <summary>
/// Letters shaped into a text blob of Skia's own, held by its native handle. SkiaSharp gives every blob that it builds
/// a managed wrapper and an entry in its table of handles; a text that changes as a list scrolls would make both on
/// every change, so these few calls go to the native library directly, with the same arguments that SkiaSharp passes.
/// </summary>
internal static partial class GlyphRun
{
    private const string Skia = "libSkiaSharp";

    private static readonly SKTextBlobBuilder Builder = new();
    private static short[] glyphs = new short[64];

    /// <summary>Shapes letters as one run that starts at the origin, or gives none when no glyph shows.</summary>
    public static nint Shape(ReadOnlySpan<char> letters, SKFont font)
    {
        var count = font.CountGlyphs(letters);
        if (count == 0)
        {
            return 0;
        }

        if (glyphs.Length < count)
        {
            glyphs = new short[Math.Max(count, 2 * glyphs.Length)];
        }

        font.GetGlyphs(letters, MemoryMarshal.Cast<short, ushort>(glyphs.AsSpan(0, count)));
        AllocateRun(Builder.Handle, font.Handle, count, 0, 0, 0, out var buffer);
        Marshal.Copy(glyphs, 0, buffer.Glyphs, count);
        return Make(Builder.Handle);
    }

    public static void Draw(SKCanvas canvas, nint run, float x, float y, SKPaint paint) =>
        DrawTextBlob(canvas.Handle, run, x, y, paint.Handle);

    public static void Release(nint run) => Unref(run);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_alloc_run")]
    private static partial void AllocateRun(
        nint builder, nint font, int count, float x, float y, nint bounds, out RunBuffer buffer);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint Make(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    private static partial void Unref(nint blob);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawTextBlob(nint canvas, nint blob, float x, float y, nint paint);

    /// <summary>Where the builder wants a run's glyphs, and the rest of what it lends, which a plain run leaves unused.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct RunBuffer
    {
        public readonly nint Glyphs;
        public readonly nint Positions;
        public readonly nint Utf8Text;
        public readonly nint Clusters;
    }
}
