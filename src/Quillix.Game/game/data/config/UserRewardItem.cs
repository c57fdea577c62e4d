/// <summary>One row of a reward, which <see cref="ItemManager"/> grants.</summary>
/// <param name="type">The number of an <see cref="ItemType"/>.</param>
/// <param name="content">A note for whoever edits the table.</param>
/// <param name="count">How many coins or items.</param>
/// <param name="sellTime">The minutes of half-price sale that come with the item.</param>
public sealed record UserRewardItem(string type, string content = "", int count = 0, int sellTime = 0)
{
    public static UserRewardItem Of(ItemType type, int count, int sellTime = 0) =>
        new(type.ToString("D"), count: count, sellTime: sellTime);
}
