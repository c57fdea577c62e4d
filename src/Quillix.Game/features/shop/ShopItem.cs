/// <summary>A row of the shop.</summary>
public abstract class ShopItem : Component
{
    /// <summary>The heaps of coins up to this one are drawn at twice the size that a row shows them in.</summary>
    private const int LastLargeIcon = 5;

    public required Image IconImage;
    public required Node AdsIconImage;
    public required Button buyButton;
    public required Text descLabel;
    public required Text SaleDesc;

    /// <param name="iconID">The number of a heap of coins, from "1" for the smallest.</param>
    public virtual void SetData(PurchaseItem shopInfo, string iconID)
    {
        descLabel.Value = shopInfo.IsAdsItem ? "Remove Ads" : $"{shopInfo.localizedCoin}";
        SaleDesc.Value = shopInfo.coinMultiple > 1 ? $"{shopInfo.Bonus} more" : "";
        AdsIconImage.Active = shopInfo.AlsoRemovesAds;
        buyButton.Node.Find<Text>("Text").Value = shopInfo.localizedPriceString;
        buyButton.OnClick = () => ShopManager.Buy(shopInfo.Id);
        IconImage.Load(
            Sprite.AddressOf(shopInfo.IsAdsItem ? "Shop/adsxiao" : $"Home/coin_{iconID}"), atNativeSize: true);
        IconImage.Node.SetScale(!shopInfo.IsAdsItem && int.Parse(iconID) <= LastLargeIcon ? 0.5f : 1);
    }

    /// <summary>Takes the row out of the shop.</summary>
    public void Clear()
    {
        buyButton.OnClick = null;
        Node.Destroy();
    }
}
