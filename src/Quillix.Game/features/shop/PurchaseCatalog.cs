/// <summary>Every product that can be asked for: the packaged ones, and the one-time offers made from them.</summary>
public static class PurchaseCatalog
{
    private static List<PurchaseItem> items = [];

    /// <summary>Fills the catalogue. A missing or empty text leaves it empty.</summary>
    public static void Initialize(string? iapConfig) =>
        items =
            string.IsNullOrEmpty(iapConfig) ? [] : ConfigText.Parse(iapConfig, ConfigJson.Default.IapConfig).IapList;

    public static PurchaseItem? GetPurchaseItem(string id) => items.Find(item => item.Id == id);

    /// <summary>Adds a product, in place of the one with its id.</summary>
    public static void AddPurchaseItem(PurchaseItem item)
    {
        items.RemoveAll(known => known.Id == item.Id);
        items.Add(item);
    }
}

/// <summary>The root of the catalogue's text.</summary>
public sealed record IapConfig(List<PurchaseItem> IapList);
