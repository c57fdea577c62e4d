namespace Quillix.Playtest;

/// <summary>The busiest moment of the map.</summary>
internal static class WorldScenes
{
    // Layout units a second: two rounds of measuring cross all 2,010 levels.
    private const float FlingSpeed = 17_000;

    public static readonly BenchScene MapScroll = FlingTheMap();

    // The list is looked up once, since a search by path would be measured with every frame.
    private static BenchScene FlingTheMap()
    {
        ScrollView? map = null;
        return new(
            "map-scroll",
            Saves.AtLevel(2010).WithMapVisited(),
            player =>
            {
                player.Visit(Screens.WorldScreen);
                map = WorldScreen.instance!.Node.Find<ScrollView>("ScrollList");
            },
            _ => map!.Velocity = FlingSpeed);
    }
}
