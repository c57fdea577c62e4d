namespace Quillix.Engine;

/// <summary>A distance for each side of a rectangle: margins, padding or nine-slice borders.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
