using System.Text.Json.Serialization;

/// <summary>A product of the shop, from the text "iapList".</summary>
/// <param name="type">1 for the product that only removes ads; anything else sells coins.</param>
/// <param name="price">In dollars.</param>
/// <param name="label">The badge of its row: "BEST" or "POPULAR".</param>
/// <param name="func">What it goes on giving once it has been bought as a one-time offer.</param>
public sealed record PurchaseItem(
    string storeid, int type, float price, int coin, float coinMultiple,
    bool removeAds = false, string label = "", string func = "")
{
    private const int RemoveAdsType = 1;
    private const int CoinRounding = 100;

    /// <summary>The key in the catalogue, which tells a one-time offer from the common product behind it.</summary>
    [JsonIgnore]
    public string Id { get => field ?? ItemId; init; }

    [JsonIgnore]
    public string ItemId { get => field ?? storeid; init; }

    [JsonIgnore]
    public string localizedPriceString
    {
        get => PrefsManager.GetString($"localizedPriceString_{storeid}", $"$ {price}");
        set => PrefsManager.SetString($"localizedPriceString_{storeid}", value);
    }

    /// <summary>The coins that a purchase credits.</summary>
    public int localizedCoin => (int)MathF.Round(coin * coinMultiple / CoinRounding) * CoinRounding;

    public bool IsAdsItem => type == RemoveAdsType;

    /// <summary>Whether the coins come with an end to the ads that the player still has.</summary>
    public bool AlsoRemovesAds => removeAds && !IsAdsItem && !AdsManager.IsAdsRemoved;

    /// <summary>How much more than the base coins it gives, such as "150%".</summary>
    public string Bonus => $"{(coinMultiple - 1) * 100}%";
}
