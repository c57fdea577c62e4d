namespace Framework.Util;

/// <summary>Turns a path of a few points into a smooth curve of many.</summary>
public static class PathSmoothing
{
    // The curve has one more control point beyond each end of the path.
    private const int EndControls = 2;

    /// <summary>
    /// Samples the curve through the points, <paramref name="smooth"/> times for each control point. The samples begin
    /// just after the first point and end on the last.
    /// </summary>
    public static List<Vector2> GetSmoothPoints(ReadOnlySpan<Vector2> points, int smooth)
    {
        if (points.Length < 2)
        {
            return [.. points];
        }

        var count = Math.Max(0, (points.Length + EndControls) * smooth);
        var samples = new List<Vector2>(count);
        for (var i = 1; i <= count; i++)
        {
            samples.Add(Spline.Through(points, (float)i / count));
        }

        return samples;
    }
}
