namespace Quillix.Engine;

/// <summary>The game's random numbers. They are seeded by the host, so a simulated run repeats exactly.</summary>
public static class Dice
{
    /// <summary>The run's generator, for rules that take one as an argument.</summary>
    public static Random Source { get; set; } = new(0);

    /// <summary>A uniform value from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A uniform integer below <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int start, int end) => end > start ? Source.Next(start, end) : start;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
