/// <summary>The row of a one-time offer, on the background of its place in the ladder.</summary>
public sealed class OneOfferShopItem : ShopItem
{
    public override void SetData(PurchaseItem shopInfo, string iconID)
    {
        base.SetData(shopInfo, iconID);
        var isBossItem = shopInfo.storeid == ShopManager.BossIapId;
        (Find("LabelIcon/red").Active, Find("LabelIcon/blue").Active) = (!isBossItem, isBossItem);
        Find<Image>("levelBg")
            .Load(Sprite.AddressOf($"Shop/plevel{ShopManager.GetGroupId(shopInfo.Id)}"), atNativeSize: true);
    }
}
