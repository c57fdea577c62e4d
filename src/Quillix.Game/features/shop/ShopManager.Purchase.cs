// A purchase, from the request to the store up to the coins.
public static partial class ShopManager
{
    private const string PurchasesToday = "InAppPurchase";

    /// <summary>
    /// True from the request until the store answers, which blocks a second purchase of any product
    /// meanwhile.
    /// </summary>
    private static bool isRequestOpen;

    public static bool HasBoughtToday => DateManager.GetDayProperty(PurchasesToday) > 0;

    /// <summary>
    /// Asks the store for a product, unless it is unknown, an offer already bought, or one is being asked for.
    /// </summary>
    public static void Buy(string id)
    {
        // The bought list holds store ids, so it is checked for offers only; the common product
        // with the same storeid can still be bought again.
        if (isRequestOpen || PurchaseCatalog.GetPurchaseItem(id) is not { } item
            || (IsOffer(item) && buyedOneTimeIds.Contains(item.storeid)))
        {
            return;
        }

        isRequestOpen = true;
        var title = item.IsAdsItem ? "Remove Ads" : $"{item.localizedCoin} coins";
        Outside.Store.Request(new(item.storeid, title, item.localizedPriceString), isBought =>
        {
            // Cleared on a refusal too, or the shop could not sell again.
            isRequestOpen = false;
            if (isBought)
            {
                Deliver(item);
            }
        });
    }

    private static bool IsOffer(PurchaseItem item) => GetGroupId(item.Id) != 0;

    private static void Deliver(PurchaseItem item)
    {
        if (IsOffer(item))
        {
            PrefsManager.SetStringArray(BoughtKey, [.. buyedOneTimeIds, item.storeid]);
            // Union keeps a repeated func once, and the filter drops the empty func of offers that
            // give nothing further.
            PrefsManager.SetStringArray(RewardFuncsKey, [.. RewardFuncs.Union([item.func]).Where(func => func != "")]);
        }

        AdsManager.IsAdsRemoved |= item.IsAdsItem || item.removeAds;
        GameUser.IsCashPlayer = true;
        DateManager.UpdateDayProperty(PurchasesToday);
        GameUser.OnUserPay(item.price, item.localizedCoin);
        if (item.localizedCoin > 0)
        {
            GameUser.AddUserCoin(item.localizedCoin, "Purchase");
        }

        // Comes after the saves above, because the rebuild reads the bought offers, their funcs
        // and the ads flag. UpdateIapTutorial likewise reads IsCashPlayer to choose the number of
        // interstitials.
        UpdateItems();
        UpdateIapTutorial(SavedStep);
        SoundManager.Play(SoundType.Match);
        if (ViewManager.currentWindow == nameof(DialogType.PurchaseTip))
        {
            ViewManager.HideCurWindow();
        }
    }
}
