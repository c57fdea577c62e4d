/*
 * Wins one level and pictures what follows. The save's level and flags choose the kind of win, and
 * the wait chooses the moment. WinAndWait serves every shot but WinSectionCoins, which has to tap
 * between the win and the wait.
 */
namespace Quillix.Playtest;

/// <summary>The win dialog, for each kind of win.</summary>
internal static class WinShots
{
    public static readonly Shot Win = new(Saves.AtLevel(3), player => WinAndWait(player, 1.4f));

    public static readonly Shot WinSection = new(Saves.AtLevel(10), player => WinAndWait(player, 3));

    public static readonly Shot WinSectionCoins = new(Saves.AtLevel(10), player =>
    {
        player.WinLevel();
        player.Tap("NextButton_Text");
        player.Wait(0.4f);
    });

    public static readonly Shot WinVideo = new(Saves.AtLevel(9).WithLevelVideoDue(), player => WinAndWait(player, 3));

    public static readonly Shot WinReplay =
        new(Saves.AtLevel(5).With("current_level", 1), player => WinAndWait(player, 3));

    public static readonly Shot WinChallenge = new(Saves.AtLevel(40).WithMapVisited(), player =>
    {
        // Entered before WinAndWait, so that the level won is the challenge's and not the save's
        // own.
        player.EnterChallenge("Medium");
        WinAndWait(player, 3.5f);
    });

    private static void WinAndWait(Player player, float seconds)
    {
        player.WinLevel();
        player.Wait(seconds);
    }
}
