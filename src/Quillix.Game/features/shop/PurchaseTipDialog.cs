/// <summary>The pop-up of a one-time offer.</summary>
public sealed class PurchaseTipDialog : DialogBase
{
    public required Text CoinText;
    public required Node AdsObject;
    public required Text SaleText;
    public required Button PriceBtn;

    /// <param name="data">The offer.</param>
    public override void OnData(object? data)
    {
        // Data of another type, or null, leaves nothing to sell, so the pop-up closes before the
        // required fields are touched.
        if (data is not PurchaseItem shopItem)
        {
            Close();
            return;
        }

        CoinText.Value = $"{shopItem.localizedCoin}";
        AdsObject.Active = shopItem.AlsoRemovesAds;
        SaleText.Value = shopItem.Bonus;
        PriceBtn.Node.Find<Text>("Text").Value = shopItem.localizedPriceString;
        // The Id picks the offer with its own multiple, where the storeid would find the common
        // product. Assigning replaces the handler of an earlier offer.
        PriceBtn.OnClick = () => ShopManager.Buy(shopItem.Id);
        EventBuilder.Create("IAP_Lead_Pop").Add("item", shopItem.ItemId).Add("discount", shopItem.Bonus).Send();
    }
}
