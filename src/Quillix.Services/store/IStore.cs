namespace Quillix.Services;

/// <summary>The platform's store.</summary>
public interface IStore
{
    /// <summary>Asks the player to buy a product. The answer, true for a purchase, comes on a later frame.</summary>
    void Request(StoreProduct product, Action<bool> onResult);
}
