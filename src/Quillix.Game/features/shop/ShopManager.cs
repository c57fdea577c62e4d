/// <summary>What the shop has on sale: a ladder of one-time offers above the common rows.</summary>
public static partial class ShopManager
{
    public const string AdsIapId = "word.iap.item11";

    private const string OfferSuffix = "_oneOffer";
    private const string BoughtKey = "buyedOneTimeIds";
    private const string RewardFuncsKey = "rewardFuncs";
    private const string DailyHintSale = "dailyHintHalf_30";
    private const int DailyHintSaleMinutes = 30;
    private const float BossMultiple = 4;

    private static readonly string[] OneTimeItemIds = Ids(1, 2, 3, 5, 6, 7, 8, 9);
    private static readonly string[] CommonItemIds = Ids(2, 4, 7, 9, 10, 11);

    /// <summary>The multiples of the next three offers of the ladder.</summary>
    private static readonly float[] OneTimeMultiples = [2.5f, 2, 3];

    /// <summary>Raised after every rebuild of the rows.</summary>
    public static event Action? OnChange;

    public static List<PurchaseItem> OneTimeItems { get; private set; } = [];

    public static List<PurchaseItem> CommonItems { get; private set; } = [];

    /// <summary>The top of the ladder, which is on offer until it has been bought.</summary>
    public static string BossIapId => OneTimeItemIds[^1];

    private static string[] buyedOneTimeIds => PrefsManager.GetStringArray(BoughtKey);

    private static string[] RewardFuncs => PrefsManager.GetStringArray(RewardFuncsKey);

    public static void Initialize(Action? onChange = null)
    {
        OnChange += onChange;
        UpdateItems();
        UpdateIapTutorial(SavedStep);
    }

    /// <summary>Rebuilds the rows, and grants what bought offers give each day.</summary>
    public static void UpdateItems()
    {
        CommonItems = [.. Products(CommonItemIds).Where(item => !(item.IsAdsItem && AdsManager.IsAdsRemoved))];
        OneTimeItems = [.. Products(OfferCandidates()).Zip(OneTimeMultiples, AsOffer)];
        if (!OneTimeItems.Exists(offer => offer.storeid == BossIapId) && !buyedOneTimeIds.Contains(BossIapId))
        {
            OneTimeItems.AddRange(Products([BossIapId]).Select(boss => AsOffer(boss, BossMultiple)));
        }

        OneTimeItems.ForEach(PurchaseCatalog.AddPurchaseItem);
        if (RewardFuncs.Contains(DailyHintSale) && DateManager.GetDayProperty(DailyHintSale) == 0)
        {
            ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 0, DailyHintSaleMinutes));
            DateManager.UpdateDayProperty(DailyHintSale);
        }

        OnChange?.Invoke();
    }

    /// <summary>
    /// 0 for a common product; for an offer, 1 at the foot of the ladder, 3 at its top and 2 between.
    /// </summary>
    public static int GetGroupId(string id) =>
        !id.Contains(OfferSuffix) ? 0
        : id == OneTimeItemIds[0] + OfferSuffix ? 1
        : id == BossIapId + OfferSuffix ? 3
        : 2;

    /// <summary>The offer with the first of these multiples that any has.</summary>
    public static PurchaseItem? SearchItemWithCoinMultiple(float[] coinMultiples) =>
        coinMultiples
            .SelectMany(multiple => OneTimeItems.Where(offer => offer.coinMultiple == multiple))
            .FirstOrDefault();

    private static string[] Ids(params int[] numbers) => Array.ConvertAll(numbers, number => $"word.iap.item{number}");

    private static PurchaseItem AsOffer(PurchaseItem product, float multiple) =>
        product with { Id = product.storeid + OfferSuffix, coinMultiple = multiple };

    /// <summary>The ladder above the last offer bought. Its cheapest step is kept back on the first day.</summary>
    private static string[] OfferCandidates()
    {
        var first = DateManager.GetActiveDays(isContinuation: false) > 1 ? 0 : 1;
        return OneTimeItemIds[Math.Max(first, Array.FindLastIndex(OneTimeItemIds, buyedOneTimeIds.Contains) + 1)..];
    }

    private static IEnumerable<PurchaseItem> Products(string[] ids)
    {
        foreach (var id in ids)
        {
            if (PurchaseCatalog.GetPurchaseItem(id) is { } product)
            {
                yield return product;
            }
            else
            {
                Log.Error($"ShopManager Missing Product:{id}");
            }
        }
    }
}
