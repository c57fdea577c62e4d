/// <summary>Pays for hints and light hints.</summary>
public static class HintManager
{
    /// <summary>Whether the player owns one or has the coins for one.</summary>
    public static bool CanPay(ItemType type) =>
        type is ItemType.Hint or ItemType.ShineHint
        && (ItemManager.GetUserItem(type) is { count: > 0 } || GameUser.UserCoin >= PriceOf(type));

    /// <summary>Pays for one with an owned item, or else with coins; false when the player cannot.</summary>
    public static bool UserItem(ItemType type)
    {
        if (!CanPay(type))
        {
            return false;
        }

        if (ItemManager.GetUserItem(type) is { count: > 0 })
        {
            ItemManager.OnUserUseItem(type, 1);
            return true;
        }

        return GameUser.ConsumeUserCoin(PriceOf(type), type.ToString());
    }

    /// <summary>The coins that a hint or a light hint costs now: half while it is on sale.</summary>
    public static int PriceOf(ItemType type)
    {
        var price = type == ItemType.ShineHint ? GameConst.LIGHTHINT_COST : GameConst.HINT_COST;
        return ItemManager.GetUserItem(type) is { IsOnSale: true } ? price / 2 : price;
    }
}
