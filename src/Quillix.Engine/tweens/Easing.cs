namespace Quillix.Engine;

/// <summary>
/// Evaluates easing curves. Only the "in" form of a family is written out; the others are its mirrors.
/// </summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1. It is exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) / 0.15f),
        _ => Bounce(t),
    };

    // Four arcs of one parabola, each twice as wide as the one before; the last is cut off at its top.
    private static float Bounce(float t)
    {
        var x = t * 11;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0.5f, 0.5f),
            < 3 => (2f, 1f),
            < 7 => (5f, 2f),
            _ => (11f, 4f),
        };
        return ((halfWidth * halfWidth) - ((x - middle) * (x - middle))) / 16;
    }
}
