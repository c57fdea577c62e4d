namespace Quillix.Engine;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Interval(float Min, float Max)
{
    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
