namespace Quillix.Engine;

/// <summary>A direction of the canvas. Its number is that coordinate's index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Sets a vector's coordinate along an axis, for code that works along either.</summary>
internal static class Axes
{
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
