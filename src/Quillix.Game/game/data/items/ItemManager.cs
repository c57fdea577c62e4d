/// <summary>Keeps the item catalogue and the items that the player owns, and grants rewards.</summary>
public static class ItemManager
{
    private const string OwnedTypesKey = "UserItemTypes";

    private static readonly OrderedDictionary<string, UserItem> UserItemMap = [];
    private static List<ItemData> ItemList = [];

    public delegate void ItemChangeHandler(ItemType itemType);

    public delegate void ChangeHandler();

    /// <summary>Raised for each kind of item that is granted or used.</summary>
    public static event ItemChangeHandler? OnItemChange;

    /// <summary>Raised once after the owned items have changed.</summary>
    public static event ChangeHandler? OnChange;

    /// <summary>Reads the catalogue and loads the owned items, leaving out those that have run out.</summary>
    public static void Initialize(string config)
    {
        ItemList = ConfigText.Parse(config, ConfigJson.Default.ItemListData).items;
        UserItemMap.Clear();
        foreach (var type in PrefsManager.GetStringArray(OwnedTypesKey).Distinct())
        {
            var item = new UserItem(type);
            if (item.IsAvailAble())
            {
                UserItemMap[type] = item;
            }
        }

        SaveOwnedTypes();
    }

    public static ItemData? GetItemInfo(ItemType type) => ItemList.Find(item => item.type == KeyOf(type));

    public static UserItem? GetUserItem(ItemType type) => UserItemMap.GetValueOrDefault(KeyOf(type));

    /// <summary>Grants one row. Coins go straight to the balance and raise none of the item events.</summary>
    public static void OnUserGetItem(UserRewardItem item, bool dispachChange = true)
    {
        var type = Enum.Parse<ItemType>(item.type);
        if (type == ItemType.Coin)
        {
            GameUser.AddUserCoin(item.count, "Reward");
            return;
        }

        (GetUserItem(type) ?? AddUserItem(type)).OnGet(item.count, item.sellTime);
        OnItemChange?.Invoke(type);
        if (dispachChange)
        {
            OnChange?.Invoke();
        }
    }

    /// <summary>Grants a list of rows, the coins last.</summary>
    public static void OnUserGetItems(IEnumerable<UserRewardItem> items)
    {
        foreach (var item in items.OrderBy(item => Enum.TryParse<ItemType>(item.type, out var type) && type == ItemType.Coin))
        {
            OnUserGetItem(item, dispachChange: false);
        }

        OnChange?.Invoke();
    }

    public static void OnUserUseItem(ItemType type, int count)
    {
        if (GetUserItem(type) is not { } item)
        {
            return;
        }

        item.OnUse(count);
        if (!item.IsAvailAble())
        {
            UserItemMap.Remove(KeyOf(type));
            SaveOwnedTypes();
        }

        OnItemChange?.Invoke(type);
        OnChange?.Invoke();
    }

    private static UserItem AddUserItem(ItemType type)
    {
        var item = UserItemMap[KeyOf(type)] = new UserItem(KeyOf(type));
        SaveOwnedTypes();
        return item;
    }

    private static string KeyOf(ItemType type) => type.ToString("D");

    private static void SaveOwnedTypes() => PrefsManager.SetStringArray(OwnedTypesKey, [.. UserItemMap.Keys]);
}
