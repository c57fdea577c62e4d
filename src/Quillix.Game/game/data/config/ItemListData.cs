/// <summary>The item catalogue, from the text "itemList".</summary>
public sealed record ItemListData(List<ItemData> items);

/// <summary>One kind of item.</summary>
/// <param name="type">The number of its <see cref="ItemType"/>.</param>
/// <param name="image">The address of its icon. The half-price icon lies beside it and ends in "_50.png".</param>
public sealed record ItemData(string type, string image);
