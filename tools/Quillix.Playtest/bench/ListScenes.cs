namespace Quillix.Playtest;

/// <summary>The shop and the gift list, flung up and down as a player flicks through them.</summary>
internal static class ListScenes
{
    public static readonly BenchScene ShopFling = Fling("shop-fling", DialogType.Shop, "ShopDialog/ScrollView");

    public static readonly BenchScene GiftFling =
        Fling("gift-fling", DialogType.DailyGift, "DailyGiftDialog/Content/Scroll View");

    // Layout units a second, and frames between flicks: each flick crosses the whole list and springs at its end.
    private const float FlingSpeed = 6_000;
    private const int FramesPerFlick = 40;

    private static BenchScene Fling(string name, DialogType dialog, string listPath)
    {
        ScrollView? list = null;
        return new(
            name,
            Saves.AtLevel(30).WithMapVisited(),
            player =>
            {
                player.Open(dialog);
                list = player.Find(listPath).Get<ScrollView>();
            },
            frame =>
            {
                if (frame % FramesPerFlick == 0)
                {
                    list!.Velocity = frame / FramesPerFlick % 2 == 0 ? -FlingSpeed : FlingSpeed;
                }
            });
    }
}
