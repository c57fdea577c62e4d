namespace Quillix.Playtest;

/// <summary>The busiest moment of the prizes.</summary>
internal static class PrizeScenes
{
    public static readonly BenchScene Turntable = new("turntable", Saves.AtLevel(24), player => player.OpenTurntable());
}
