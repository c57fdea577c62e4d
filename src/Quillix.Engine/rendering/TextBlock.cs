using SkiaSharp;

namespace Quillix.Engine;

/// <summary>A text broken into lines, shrunk until it fits its box, and shaped into runs of one colour.</summary>
internal sealed class TextBlock : IDisposable
{
    // Shares of the font size.
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.7f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestFontSize = 8;

    /// <summary>How far, in layout units, a text may stand out of its box before it is shrunk.</summary>
    private const float Overhang = 1;

    private static readonly Lazy<SKFont> BoldFont = new(() => LoadFont("Assets/Fonts/bold.ttf"));
    private static readonly Lazy<SKFont> RegularFont = new(() => LoadFont("Assets/Fonts/regular.ttf"));

    public TextBlock(TextRequest request)
    {
        Request = request;
        var (text, font, box) = (RichText.Parse(request.Markup), FontFor(request), request.Box);

        // A box without a width or a height sets no limit in that direction.
        var limit =
            new Vector2(box.Size.X > 0 ? box.Size.X : float.MaxValue, box.Size.Y > 0 ? box.Size.Y : float.MaxValue);
        List<Line> lines;
        Vector2 size;
        while (true)
        {
            lines = BreakLines(text.Plain, font, request.Wrap ? limit.X : float.MaxValue);
            size = new(lines.Max(line => line.Width), font.Size * (1 + ((lines.Count - 1) * LineHeight)));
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
            Shape(text, line, font, new(Bounds.Min.X + ((size.X - line.Width) * align.X), baseline));
            baseline -= FontSize * LineHeight;
        }
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public Rect Bounds { get; }

    public List<Run> Runs { get; } = [];

    public static float MeasureWidth(TextRequest request) =>
        BreakLines(RichText.Parse(request.Markup).Plain, FontFor(request), float.MaxValue).Max(line => line.Width);

    public void Dispose() => Runs.ForEach(run => run.Glyphs.Dispose());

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

    private static List<Line> BreakLines(string text, SKFont font, float widest)
    {
        List<Line> lines = [];
        var line = new Line(0, 0, 0);
        foreach (var word in text.AsSpan().SplitAny(' ', '\n'))
        {
            var (start, end) = (word.Start.Value, word.End.Value);
            var longer = Measure(line.Start, end);
            if (start > 0 && (text[start - 1] == '\n' || longer.Width > widest))
            {
                lines.Add(line);
                longer = Measure(start, end);
            }

            line = longer;
        }

        lines.Add(line);
        return lines;

        Line Measure(int start, int end) => new(start, end, font.MeasureText(text.AsSpan(start..end)));
    }

    private void Shape(RichText text, Line line, SKFont font, Vector2 origin)
    {
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            while (end < line.End && text.Colors[end] == text.Colors[start])
            {
                end++;
            }

            var letters = text.Plain.AsSpan(start..end);
            if (SKTextBlob.Create(letters, font) is { } glyphs)
            {
                Runs.Add(new(glyphs, origin, text.Colors[start]));
            }

            origin.X += font.MeasureText(letters);
        }
    }

    /// <summary>Letters of one colour, placed by the left end of their baseline.</summary>
    internal readonly record struct Run(SKTextBlob Glyphs, Vector2 Origin, Color? Color);

    private readonly record struct Line(int Start, int End, float Width);
}
