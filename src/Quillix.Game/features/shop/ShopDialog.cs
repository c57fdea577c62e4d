/// <summary>The shop: the one-time offers above the common rows, all of which slide in at each showing.</summary>
public sealed class ShopDialog : DialogBase
{
    /// <summary>A player with fewer coins than this is offered a video on the way out.</summary>
    private const int FewCoins = 140;

    private const float OfferPitch = 142;
    private const float OfferHeading = 48;
    /// <summary>
    /// Three plain offers make a section of 3 * 142 + 100 = 526; a boss row among the offers adds
    /// another 60.
    /// </summary>
    private const float OfferMargins = 100;
    private const float BossExtra = 60;
    private const float CommonPitch = 110;
    private const float CommonMargin = 50;
    private const float SlideDistance = 200;
    /// <summary>
    /// Offers take their heaps from coin_4 upwards, while the common rows count from coin_1.
    /// </summary>
    private const int FirstOfferIcon = 4;

    public required Node Content;
    public required Node OneOffer;
    public required Node CommonOffer;
    public required Node RubyBalance;
    public required Node offerRow;
    public required Node bossRow;
    public required Node commonRow;

    /// <summary>
    /// Kept in the order shown, offers first, because ShowItems slides the rows in one after
    /// another in this order.
    /// </summary>
    private readonly List<ShopItem> rows = [];
    private float contentInitHeight;

    /// <summary>Whether the rows are all there and up to date.</summary>
    private bool isBuilded;

    /// <summary>
    /// Rows kept from an earlier showing stay hidden until ShowItems slides them in again.
    /// </summary>
    public override void OnData(object? data) => HideItems();

    public override void OnShow()
    {
        RubyBalance.Active = true;
        Restock();
        if (GameUser.UserCoin < FewCoins)
        {
            // The way out plays the first of these, but asks whether the second is ready.
            SdkManager.RequestShopVideo();
            SdkManager.RequestHintReward();
        }
    }

    public override void PrepareHide(Action? onPrepare)
    {
        RubyBalance.Active = false;
        base.PrepareHide(onPrepare);
    }

    public override void OnHide()
    {
        Content.AnchoredPosition = Vector2.Zero;
        // The video is offered only if no other window is current and the loading screen is open.
        var hasMadeWay = ViewManager.currentWindow is not null || !ScreenLoading.Instance.IsOpen;
        if (!hasMadeWay && !ShopManager.HasBoughtToday && GameUser.UserCoin < FewCoins
            && SdkManager.IsAdReadyed(SdkManager.AdUnitType.hint_reward))
        {
            EventBuilder.Create("Watch_Video_Pop").Send();
            ViewManager.ShowWindow(DialogType.ShopAdWindows);
        }
    }

    protected override void OnCreate()
    {
        contentInitHeight = Content.Height;
        ShopManager.OnChange += OnShopItemsChange;
    }

    /// <summary>
    /// Runs after each UpdateItems, for example after a purchase. A hidden shop only drops its
    /// flag, and the next OnShow rebuilds the rows.
    /// </summary>
    private void OnShopItemsChange()
    {
        isBuilded = false;
        if (IsLive)
        {
            Restock();
        }
    }

    private void Restock()
    {
        // Stops a rebuild or slide still under way, so that two tasks never work on the same rows.
        // A rebuild cut short leaves isBuilded false and is started afresh.
        StopTasks();
        Run(isBuilded ? ShowItems() : RebuildItems());
    }

    private IEnumerable<Wait> RebuildItems()
    {
        yield return Wait.EndOfFrame;
        ClearItems();
        var (offers, commons) = (ShopManager.OneTimeItems, ShopManager.CommonItems);
        OneOffer.Active = offers.Count > 0;
        OneOffer.Height = OneOffer.Active ? (offers.Count * OfferPitch) + OfferMargins : 0;
        CommonOffer.Height = (commons.Count * CommonPitch) + CommonMargin;
        // The spare CommonPitch of 110 is room at the bottom, and it also covers the 60 that a
        // boss row adds to the offers afterwards.
        Content.Height = Math.Max(OneOffer.Height + CommonOffer.Height + CommonPitch, contentInitHeight);
        Content.AnchoredPosition = Vector2.Zero;

        foreach (var (index, offer) in offers.Index())
        {
            var isBoss = offer.storeid == ShopManager.BossIapId;
            OneOffer.Height += isBoss ? BossExtra : 0;
            AddRow(isBoss ? bossRow : offerRow, OneOffer, (index * OfferPitch) + OfferHeading)
                .SetData(offer, $"{index + FirstOfferIcon}");
            yield return Wait.NextFrame;
        }

        // Placed only now, because a boss row has made the offers taller: four offers with the
        // bose give 4 * 142 + 100 + 60 = 728, so the common rows start at -728.
        CommonOffer.AnchoredPosition = CommonOffer.AnchoredPosition with { Y = -OneOffer.Height };
        foreach (var (index, product) in commons.Index())
        {
            AddRow(commonRow, CommonOffer, index * CommonPitch).SetData(product, $"{index + 1}");
            yield return Wait.NextFrame;
        }

        // Set only after the last row, so an interrupted rebuild is never taken for a complete
        // one.
        isBuilded = true;
        yield return Wait.For(ShowItems());
    }

    private ShopItem AddRow(Node template, Node section, float depth)
    {
        // The copy stays inactive until ShowItems reveals it, and depth is negated because rows
        // are laid out downwards from the top of the section.
        var row = template.CopyTo(section);
        (row.Active, row.AnchoredPosition) = (false, new(0, -depth));
        rows.Add(row.Get<ShopItem>());
        return rows[^1];
    }

    private IEnumerable<Wait> ShowItems()
    {
        OneOffer.Alpha = CommonOffer.Alpha = 1;
        // This walks the list across many frames, and changing a list during its enumeration
        // throws, so Restock stops this task before ClearItems empties the rows.
        foreach (var row in rows.Select(row => row.Node))
        {
            (row.Active, row.AnchoredPosition) = (true, row.AnchoredPosition with { X = SlideDistance });
            row.MoveXTo(0, 0.5f).Ease(Ease.OutBack);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void HideItems()
    {
        OneOffer.Alpha = CommonOffer.Alpha = 0;
        rows.ForEach(row => row.Node.Active = false);
    }

    private void ClearItems()
    {
        HideItems();
        rows.ForEach(row => row.Clear());
        rows.Clear();
    }
}
