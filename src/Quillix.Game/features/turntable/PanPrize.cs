/// <summary>What a sector of the turntable shows and pays, and how likely it is.</summary>
/// <param name="Chances">Its share of the 99 numbers that are drawn from.</param>
/// <param name="Coins">The coins without a video; a hint has none.</param>
/// <param name="VideoCoins">The coins in their place after a video.</param>
public sealed record PanPrize(string Label, int Chances, int Coins = 0, int VideoCoins = 0)
{
    /// <summary>The prizes in the order of <see cref="PanDialog.PanRewardType"/>.</summary>
    public static IReadOnlyList<PanPrize> All { get; } =
    [
        new("Coin X 10", Chances: 60, Coins: 10, VideoCoins: 50),
        new("Coin X 25", Chances: 10, Coins: 25, VideoCoins: 50),
        new("Coin X 50", Chances: 3, Coins: 50, VideoCoins: 100),
        new("Coin X 100", Chances: 2, Coins: 100, VideoCoins: 200),
        new("Hint X 1", Chances: 5),
        new("Hint X 1", Chances: 19),
    ];

    public static PanDialog.PanRewardType Draw() => TypeFor(Dice.Range(1, 100));

    /// <summary>The prize that a number from 1 to 99 wins.</summary>
    public static PanDialog.PanRewardType TypeFor(int number) =>
        (PanDialog.PanRewardType)All.TakeWhile(prize => (number -= prize.Chances) > 0).Count();
}
