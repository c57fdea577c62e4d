namespace Quillix.Engine;

/// <summary>One of the nine natural points of a rectangle.</summary>
public enum Alignment
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

/// <summary>Turns alignments into coordinates.</summary>
public static class Alignments
{
    /// <summary>
    /// The point as a share of a rectangle: (0, 0) is the lower left corner and (1, 1) the upper right.
    /// </summary>
    public static Vector2 ToPoint(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
