namespace Quillix.Engine;

/// <summary>
/// Writes a text into its node's rectangle, shrinking it until it fits. Parts may be coloured with
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.
/// </summary>
public sealed class Text : Graphic
{
    private const float OutlineShare = 0.11f;

    private TextBlock? block;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; } = true;

    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at spaces to stay inside the rectangle.</summary>
    public bool Wrap { get; set; }

    /// <summary>The colour of a rim around the letters, whose width follows the font size.</summary>
    public Color Outline { get; set; }

    /// <summary>The width that the text takes when it is neither wrapped nor shrunk.</summary>
    public float PreferredWidth => TextBlock.MeasureWidth(Request);

    /// <summary>The font size that the text has once it fits.</summary>
    public float FittedFontSize => Block.FontSize;

    private TextRequest Request => new(Value, FontSize, Bold, Align, Wrap, Node.Rect);

    private TextBlock Block
    {
        get
        {
            if (block?.Request != Request)
            {
                // One block serves the text for its whole life, so that a new value reuses its buffers.
                block ??= new TextBlock();
                block.Lay(Request);
            }

            return block;
        }
    }

    internal override void Paint(Painter painter)
    {
        if (Value.Length > 0 && painter.CanSee(Block.Bounds))
        {
            painter.Draw(
                Block, Grey ? Color.Greyed : Color, Grey ? Outline.Greyed : Outline, Block.FontSize * OutlineShare);
        }
    }

    protected override void OnDestroy() => block?.Dispose();
}
