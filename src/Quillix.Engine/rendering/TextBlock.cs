using SkiaSharp;

namespace Quillix.Engine;

/// <summary>A text broken into lines, shrunk until it fits its box, and shaped into runs of one colour.</summary>
internal sealed class TextBlock : IDisposable
{
    // Shares of the font size.
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.7f;

    private const string WordBreaks = " \n";

    private const float ShrinkStep = 0.96f;
    private const float SmallestFontSize = 8;

    /// <summary>How far, in layout units, a text may stand out of its box before it is shrunk.</summary>
    private const float Overhang = 1;

    private static readonly Lazy<SKFont> BoldFont = new(() => LoadFont("Assets/Fonts/bold.ttf"));
    private static readonly Lazy<SKFont> RegularFont = new(() => LoadFont("Assets/Fonts/regular.ttf"));

    // What measuring alone works with, so that it keeps its buffers too.
    private static readonly RichText MeasuredText = new();
    private static readonly List<Line> MeasuredLines = [];

    private readonly RichText text = new();
    private readonly List<Line> lines = [];

    public TextRequest Request { get; private set; }

    public float FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    public List<Run> Runs { get; } = [];

    public static float MeasureWidth(TextRequest request)
    {
        MeasuredText.Parse(request.Markup);
        BreakLines(MeasuredText.Plain, FontFor(request), float.MaxValue, MeasuredLines);
        return Widest(MeasuredLines);
    }

    /// <summary>
    /// Breaks, fits and shapes a text afresh. Its buffers are kept, so that laying a text like the last allocates
    /// nothing.
    /// </summary>
    public void Lay(TextRequest request)
    {
        ReleaseRuns();
        Request = request;
        var (font, box) = (FontFor(request), request.Box);
        text.Parse(request.Markup);

        // A box without a width or a height sets no limit in that direction.
        var limit =
            new Vector2(box.Size.X > 0 ? box.Size.X : float.MaxValue, box.Size.Y > 0 ? box.Size.Y : float.MaxValue);
        Vector2 size;
        while (true)
        {
            BreakLines(text.Plain, font, request.Wrap ? limit.X : float.MaxValue, lines);
            size = new(Widest(lines), font.Size * (1 + ((lines.Count - 1) * LineHeight)));
            if (Vector2.LessThanOrEqualAll(size, limit + new Vector2(Overhang)) || font.Size <= SmallestFontSize)
            {
                break;
            }

            font.Size *= ShrinkStep;
        }

        var align = request.Align.ToPoint();
        FontSize = font.Size;
        Bounds = Rect.FromSize(box.Min + ((box.Size - size) * align), size);

        // Capitals sit in the middle of their line, so that a label looks centred on its button.
        var baseline = Bounds.Max.Y - (FontSize * (1 + CapHeight) / 2);
        foreach (var line in lines)
        {
            Shape(line, font, new(Bounds.Min.X + ((size.X - line.Width) * align.X), baseline));
            baseline -= FontSize * LineHeight;
        }
    }

    public void Dispose() => ReleaseRuns();

    private static SKFont LoadFont(string address) =>
        new(SKTypeface.FromData(SKData.CreateCopy(Resources.Require<byte[]>(address))))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    private static SKFont FontFor(TextRequest request)
    {
        var font = (request.Bold ? BoldFont : RegularFont).Value;
        font.Size = request.FontSize;
        return font;
    }

    private static void BreakLines(ReadOnlySpan<char> text, SKFont font, float widest, List<Line> lines)
    {
        lines.Clear();
        var line = new Line(0, 0, 0);
        for (var start = 0; start <= text.Length;)
        {
            var gap = text[start..].IndexOfAny(WordBreaks);
            var end = gap < 0 ? text.Length : start + gap;
            var longer = Measure(text, line.Start, end, font);
            if (start > 0 && (text[start - 1] == '\n' || longer.Width > widest))
            {
                lines.Add(line);
                longer = Measure(text, start, end, font);
            }

            line = longer;
            start = end + 1;
        }

        lines.Add(line);

        static Line Measure(ReadOnlySpan<char> text, int start, int end, SKFont font) =>
            new(start, end, font.MeasureText(text[start..end]));
    }

    private static float Widest(List<Line> lines)
    {
        var widest = float.MinValue;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        return widest;
    }

    private void ReleaseRuns()
    {
        foreach (var run in Runs)
        {
            GlyphRun.Release(run.Glyphs);
        }

        Runs.Clear();
    }

    private void Shape(Line line, SKFont font, Vector2 origin)
    {
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            while (end < line.End && text.Colors[end] == text.Colors[start])
            {
                end++;
            }

            var letters = text.Plain[start..end];
            if (GlyphRun.Shape(letters, font) is not 0 and var glyphs)
            {
                Runs.Add(new(glyphs, origin, text.Colors[start]));
            }

            origin.X += font.MeasureText(letters);
        }
    }

    /// <summary>Letters of one colour, placed by the left end of their baseline.</summary>
    /// <param name="Glyphs">The native text blob, which <see cref="GlyphRun"/> draws.</param>
    internal readonly record struct Run(nint Glyphs, Vector2 Origin, Color? Color);

    private readonly record struct Line(int Start, int End, float Width);
}
