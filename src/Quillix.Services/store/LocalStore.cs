namespace Quillix.Services;

/// <summary>A store that charges nothing: it shows a sheet on which the player buys or cancels.</summary>
internal sealed class LocalStore : IStore
{
    public void Request(StoreProduct product, Action<bool> onResult)
    {
        var sheet = ServiceLayout.Instantiate("StoreSheet");
        sheet.Find<Text>("Sheet/Product").Value = product.Title;
        sheet.Find<Text>("Sheet/Price").Value = product.Price;
        sheet.Find<Button>("Sheet/ConfirmPurchase").OnClick = () => Answer(true);
        sheet.Find<Button>("Sheet/CancelPurchase").OnClick = () => Answer(false);

        void Answer(bool isBought)
        {
            sheet.Destroy();
            Stage.Post(() => onResult(isBought));
        }
    }
}
