namespace Quillix.Engine;

/// <summary>Uniform Catmull-Rom curves.</summary>
public static class Spline
{
    /// <summary>
    /// The point at <paramref name="t"/>, from 0 to 1, of the curve through two or more points. An open path runs
    /// straight on at its ends; one that ends where it began closes smoothly.
    /// </summary>
    public static Vector2 Through(ReadOnlySpan<Vector2> points, float t)
    {
        var sections = points.Length - 1;
        var section = Math.Clamp((int)(t * sections), 0, sections - 1);
        var u = (t * sections) - section;
        var isClosed = points[0] == points[^1];

        var (b, c) = (points[section], points[section + 1]);
        var a = section > 0 ? points[section - 1] : isClosed ? points[^2] : (2 * b) - c;
        var d = section < sections - 1 ? points[section + 2] : isClosed ? points[1] : (2 * c) - b;

        var cubic = -a + (3 * b) - (3 * c) + d;
        var square = (2 * a) - (5 * b) + (4 * c) - d;
        return b + (((((cubic * u) + square) * u) + c - a) * u / 2);
    }
}
