/// <summary>The row of a product that can be bought again and again.</summary>
public sealed class CommonShopItem : ShopItem
{
    public override void SetData(PurchaseItem shopInfo, string iconID)
    {
        base.SetData(shopInfo, iconID);
        descLabel.Node.AnchoredPosition = new(-13, shopInfo.coinMultiple > 1 ? 17 : 5);
        Find("LabelIcon/best").Active = shopInfo.label == "BEST";
        Find("LabelIcon/popular").Active = shopInfo.label == "POPULAR";
    }
}
