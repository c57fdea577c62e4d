/*
 * Follows one path, from the map through the chest's window and its reels to the payout, with each
 * script stopping a step further along. All of them share the Finisher save, which must stay above
 * them, since static fields are set in textual order.
 */
namespace Quillix.Playtest;

/// <summary>The reward for a finished chapter, from the chest to the coins.</summary>
internal static class ChapterShots
{
    private static readonly Save Finisher = Saves.AtLevel(29).WithMapVisited();

    public static readonly Shot ChapterChest = new(Finisher, player => player.Visit(Screens.WorldScreen));

    public static readonly Shot ChapterClear = new(Finisher, player =>
    {
        OpenFromMap(player);
        player.Wait(1);
    });

    public static readonly Shot ChapterReels = new(Finisher, player =>
    {
        OpenFromMap(player);
        player.SpinChapterReels();
        player.Wait(3.5f);
    });

    public static readonly Shot ChapterPaid = new(Finisher, player =>
    {
        OpenFromMap(player);
        player.SpinChapterReels();
        // Waits for the button rather than a fixed time, however long the reels take.
        player.WaitUntil(() => player.CanTap("NextButton"));
        player.Wait(0.5f);
    });

    private static void OpenFromMap(Player player)
    {
        player.Visit(Screens.WorldScreen);
        player.Tap("ChapterChest");
        player.WaitForWindow(DialogType.ChapterClear);
    }
}
