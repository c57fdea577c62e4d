using System.Runtime.InteropServices;

namespace Quillix.Engine;

/// <summary>Draws a line with round ends through places in the world.</summary>
public sealed class LineRenderer : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>The width of the rim on either side, in layout units.</summary>
    private const float OutlineWidth = 4;

    /// <summary>The line's thickness in layout units, without its rim.</summary>
    public float Thickness { get; set; } = 20;

    public Color Outline { get; set; }

    internal override void Paint(Painter painter)
    {
        if (Points.Count > 1)
        {
            painter.DrawLine(CollectionsMarshal.AsSpan(Points), Thickness, Color, OutlineWidth, Outline);
        }
    }
}
