namespace Quillix.Playtest;

/// <summary>Pictures of the home screen, the map and the dialogs around play.</summary>
internal static class WorldShots
{
    public static readonly Shot Home = new(Traveller(29), player => player.Wait(4));

    public static readonly Shot WorldScreen = Map(Screens.WorldScreen, level: 37);

    public static readonly Shot World = Map(Screens.World, level: 1000);

    public static readonly Shot SelectLevel = Map(Screens.SelectLevel, level: 2010);

    public static readonly Shot MapScrolledToStart = new(Traveller(44), player =>
    {
        player.Visit(Screens.WorldScreen);
        player.TurnWheel(Vector2.Zero, notches: -50);
        player.Wait(1);
    });

    private static Save Traveller(int level) => Saves.AtLevel(level).WithMapVisited();

    private static Shot Map(string screen, int level) => new(Traveller(level), player => player.Visit(screen));
}
