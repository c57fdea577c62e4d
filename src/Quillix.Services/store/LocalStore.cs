namespace Quillix.Services;

/// <summary>A store that charges nothing: it shows a sheet on which the player buys or cancels.</summary>
public sealed class LocalStore : IStore
{
    public void Request(StoreProduct product, Action<bool> onResult)
    {
        var sheet = Resources.Require<Layout>(Layout.AddressOf("Services/StoreSheet")).Instantiate(Stage.Root);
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
