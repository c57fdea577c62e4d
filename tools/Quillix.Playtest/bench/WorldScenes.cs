namespace Quillix.Playtest;

/// <summary>The busiest moment of the map.</summary>
internal static class WorldScenes
{
    // Layout units a second: two rounds of measuring cross all 2,010 levels.
    private const float FlingSpeed = 17_000;

    public static readonly BenchScene MapScroll = new(
        "map-scroll",
        Saves.AtLevel(2010).WithMapVisited(),
        player => player.Visit(Screens.WorldScreen),
        _ => WorldScreen.instance!.Node.Find<ScrollView>("ScrollList").Velocity = FlingSpeed);
}
