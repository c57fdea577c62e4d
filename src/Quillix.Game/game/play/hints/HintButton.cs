/// <summary>
/// A button that reveals letters for an owned item or for coins. It shows the count owned, the price and a running
/// sale, and leads to the shop when the player cannot pay.
/// </summary>
/// <param name="item">What pays for one use.</param>
/// <param name="eventName">Names a press in analytics, after the level's prefix.</param>
public abstract class HintButton(ItemType item, string eventName) : Component
{
    public required Node particleStartPos;
    public required Node hintNum;
    public required Text hintNumText;
    public required Text costText;
    public required ClockLabel sellTimeText;
    public required Node onSellImage;

    protected UserItem? Owned => ItemManager.GetUserItem(item);

    /// <summary>Brings the button into line with what the player owns.</summary>
    public virtual void GetData()
    {
        var (count, sale) = (Owned?.count ?? 0, Owned is { IsOnSale: true } ? Owned.clock : null);
        (hintNum.Active, hintNumText.Value) = (count > 0, $"{count}");
        costText.Value = $"{HintManager.PriceOf(item)}";
        onSellImage.Active = sellTimeText.Node.Active = sale is not null;
        sellTimeText.Follow(sale);
        sale?.OnComplete -= GetData;
        sale?.OnComplete += GetData;
    }

    protected override void OnCreate() => ItemManager.OnChange += GetData;

    protected override void OnActivate() => GetData();

    protected void ReportPress()
    {
        var level = MainScreen.instance.gameLevel;
        EventBuilder.Create(level.EventPrefix + eventName)
            .Add("level", level.id).Add("coin", costText.Value).Add("storage", GameUser.UserCoin).Send();
    }

    /// <summary>Reveals and takes the payment, unless there is nothing left to reveal.</summary>
    protected void Use()
    {
        if (!WordCellBoard.instance.CanTakeHint)
        {
            return;
        }

        if (HintManager.CanPay(item))
        {
            var button = Node.Get<Button>();
            button.Enabled = false;

            Reveal(particleStartPos.Position, () => button.Enabled = true);
            HintManager.UserItem(item);
        }
        else
        {
            PlatformManager.LogEvent("Shop_Open", "souce", GetType().Name);
            ViewManager.ShowWindow(DialogType.Shop);
        }

        GetData();
    }

    protected abstract void Reveal(Vector2 from, Action onLanded);
}
