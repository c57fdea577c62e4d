/*
 * Pictures the home screen, the map at several levels, and the dialogs opened over them. Most
 * shots start from Traveller, a save at a given level with the map already visited; those about a
 * first visit or a locked state use a bare save instead. Small factories build the shots that
 * differ only in a level, screen or page. Each script leaves the game in its final state, since
 * the picture follows at once.
 */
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

    public static readonly Shot MapFirstVisit = Introduction(Saves.AtLevel(29));

    /// <summary>
    /// Differs from the first visit only in this flag, so the two pictures show what the flag
    /// changes on the map.
    /// </summary>
    public static readonly Shot MapSecondVisit = Introduction(Saves.AtLevel(29).With("IsUnlockDaliyGift", true));

    /// <summary>
    /// The level must be ready before the dialog opens, hence the visit and the wait; the other
    /// dialog shots open theirs without entering a level.
    /// </summary>
    public static readonly Shot Pause = new(Traveller(29), player =>
    {
        player.Visit(Screens.Main);
        player.WaitForLevel();
        player.Open(DialogType.Pause);
    });

    public static readonly Shot PauseLocked = new(Saves.AtLevel(9), player => player.Open(DialogType.Pause));

    public static readonly Shot PauseSelectLevel = new(Traveller(29), player =>
    {
        player.Visit(Screens.WorldScreen);
        player.Open(DialogType.PauseSelectLevel);
    });

    public static readonly Shot Settings = new(Traveller(29), player =>
    {
        player.Open(DialogType.Settings);
        player.Tap("Notifications/Switch");
        player.Wait(1);
    });

    public static readonly Shot ProvicyPolicy = new(Traveller(29), player => player.Open(DialogType.ProvicyPolicy));

    public static readonly Shot DailyBonus = new(Traveller(29), player => player.Open(DialogType.DailyBonus));

    public static readonly Shot QuitDialog = Quit(level: 29);
    public static readonly Shot QuitDialogWithNails = Quit(level: 50);

    public static readonly Shot HowtoPlay = Help(page: 1);
    public static readonly Shot HowtoPlayBoard = Help(page: 2);
    public static readonly Shot HowtoPlayHints = Help(page: 3);
    public static readonly Shot HowtoPlayBonusWords = Help(page: 4);
    public static readonly Shot HowtoPlayChallenge = Help(page: 5);
    public static readonly Shot NewHowToPlay = Help(page: 6, DialogType.NewHowToPlay);

    private static Shot Introduction(Save save) => new(save, player =>
    {
        player.Visit(Screens.WorldScreen);
        player.Wait(1);
    });

    private static Shot Quit(int level) => new(Traveller(level), player => player.Open(DialogType.QuitDialog));

    /// <summary>
    /// Reaches a page by tapping Next from the first one: page 1 needs no tap, page 6 needs five.
    /// The only wait comes after the last tap, so the pages between are passed without a pause.
    /// </summary>
    private static Shot Help(int page, DialogType window = DialogType.HowtoPlay) => new(Traveller(29), player =>
    {
        player.Open(window);
        (page - 1).Times(() => player.Tap("Pages/Next"));
        player.Wait(2.7f);
    });

    private static Save Traveller(int level) => Saves.AtLevel(level).WithMapVisited();

    private static Shot Map(string screen, int level) => new(Traveller(level), player => player.Visit(screen));
}
