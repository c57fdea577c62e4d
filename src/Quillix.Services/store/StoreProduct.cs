namespace Quillix.Services;

/// <summary>A product as the player is to see it.</summary>
public sealed record StoreProduct(string Id, string Title, string Price);
