/// <summary>The two ways to be rid of interstitials: for good by a purchase, or for a day by five videos.</summary>
public sealed class AdsControlDialog : DialogBase
{
    private const SdkManager.AdUnitType AdUnitType = SdkManager.AdUnitType.ad_video;
    private const float WaitSeconds = 5;

    public required Button makePurchaseBtn;
    public required Button watchVideoBtn;
    public required ClockLabel noAdsBalanceTimeText;
    public required Text watchVideosProgressText;
    public required Node waitImage;
    public required Node watchVideosImage;

    /// <summary>Whether the player has asked for a video that was not there.</summary>
    private bool isAwaitingVideo;

    private static bool IsDayRunning => AdsControlManager.noAdsLimitTime is not null;

    public override void OnShow() => SdkManager.RequestADVideo();

    public void OnPurchaseClick() => ShopManager.Buy(ShopManager.AdsIapId);

    public void OnWatchVideoClick()
    {
        if (IsDayRunning)
        {
            return;
        }

        // Remembered before the request, so that OnAdItemChanged can tell a load the player is
        // waiting for from one in the background. Without a ready video the button gives way to
        // the wait image.
        isAwaitingVideo = !SdkManager.IsAdReadyed(AdUnitType);
        SetButtonState(!isAwaitingVideo);
        Log.Info(AdUnitType);
        // The reward goes to AddWatchVideosNum, whose OnChange runs LoadData and so refreshes the
        // progress text.
        SdkManager.ShowOrRequest(
            AdUnitType, "ADSwitch", onReward: (_, _, _) => AdsControlManager.AddWatchVideosNum(), onLoadFail: onAdFail);
    }

    protected override void OnCreate()
    {
        AdsManager.OnChange += OnAdItemChanged;
        AdsControlManager.OnChange += LoadData;
        ShopManager.OnChange += LoadData;
    }

    protected override void OnActivate()
    {
        EventBuilder.Create("IAP_Lead_Pop").Send();
        isAwaitingVideo = false;
        SetButtonState(true);
        LoadData();
    }

    private void LoadData()
    {
        // The fifth video sets the stored count back to 0 as it starts the day, so a running day
        // is written as 5/5 instead of 0/5.
        var watched = IsDayRunning ? AdsControlManager.VideosNeeded : AdsControlManager.watchedVideosNum;
        watchVideosProgressText.Value = $"{watched}/{AdsControlManager.VideosNeeded}";
        watchVideoBtn.Interactable = !IsDayRunning;
        noAdsBalanceTimeText.Follow(AdsControlManager.noAdsLimitTime);
        makePurchaseBtn.Interactable = !AdsManager.IsAdsRemoved;
        // An item that the catalogue does not hold leaves the price blank.
        makePurchaseBtn.Node.Find<Text>("Text").Value = AdsManager.IsAdsRemoved
            ? "Bought"
            : PurchaseCatalog.GetPurchaseItem(ShopManager.AdsIapId)?.localizedPriceString ?? "";
    }

    /// <summary>
    /// Shows the video button, or for a few seconds the wait image, after which the player may try again.
    /// </summary>
    private void SetButtonState(bool state)
    {
        waitImage.Active = !state;
        watchVideoBtn.Enabled = watchVideosProgressText.Enabled = watchVideosImage.Active = state;
        // Comes before the new timer, so that a wait begun earlier does not bring the button back
        // ahead of its five seconds.
        StopTasks();
        if (!state)
        {
            Timer.Schedule(this, WaitSeconds, () => SetButtonState(true));
        }
    }

    private void OnAdItemChanged(string id)
    {
        if (!IsLive || id != $"{AdUnitType}")
        {
            return;
        }

        var isReady = SdkManager.IsAdReadyed(AdUnitType);
        // While the day runs no video is needed, so a missing one does not start the wait.
        SetButtonState(isReady || IsDayRunning);
        // A failed load is reported only if the player's last press found no video; loads
        // requested by OnShow alone stay silent.
        if (isAwaitingVideo && !isReady && AdsManager.GetAdItemGroup(id)?.LastLoadError is { } error)
        {
            onAdFail(id, AdFailType.NetWork, error);
        }
    }

    private void onAdFail(string id, AdFailType type, string msg)
    {
        // The message text decides, not the type: a failure opens the window only if its message
        // contains "Network Error".
        if (IsLive && id == $"{AdUnitType}" && msg.Contains("Network Error"))
        {
            ViewManager.ShowWindow(DialogType.NetErrorTip);
        }
    }
}
