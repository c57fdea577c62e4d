/// <summary>The picture and the amount of one reward: a count, or the minutes of a half-price sale.</summary>
public sealed class RewardItem : Component
{
    public required Image _image;
    public required Text _number;

    /// <summary>Shows a reward, unless its type is not in the catalogue.</summary>
    public void setData(UserRewardItem userRewardItem)
    {
        if (InfoOf(userRewardItem) is not { } info)
        {
            return;
        }

        var isTimed = userRewardItem.sellTime > 0 && info.type != ItemType.Coin.ToString("D");
        _number.Value = isTimed ? $"{userRewardItem.sellTime}min" : $"X{userRewardItem.count}";
        _image.Load(isTimed ? $"{FileHelper.GetPathWithoutExtension(info.image)}_50.png" : info.image);
    }

    /// <summary>Fills a row of slots from the first, and hides those that are left over.</summary>
    public static void Fill(IEnumerable<RewardItem> slots, IEnumerable<UserRewardItem> rewards)
    {
        var listed = rewards.Where(reward => InfoOf(reward) is not null).ToList();
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Active = index < listed.Count;
            if (slot.Node.Active)
            {
                slot.setData(listed[index]);
            }
        }
    }

    private static ItemData? InfoOf(UserRewardItem reward) =>
        Enum.TryParse<ItemType>(reward.type, out var type) ? ItemManager.GetItemInfo(type) : null;
}
