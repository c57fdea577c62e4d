namespace Quillix.Engine;

/// <summary>Helpers for code that works along either axis.</summary>
internal static class Vectors
{
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
