/// <summary>Hands over the turntable's prize, or a better one after a video. Every way out settles it, once.</summary>
public sealed class PanTipDialog : DialogBase
{
    // Long enough for this window to be on its way out.
    private const float AfterCloseMilliseconds = 100;

    public required AdVideoButton ViewButton;
    public required Button HintButton;
    public required Text coin;
    public required Image coinSprite;
    public required Text btnTxt;
    public required Sprite[] Sprites;

    private PanDialog.PanRewardType type;
    private bool isClickVideoButtton;
    private bool isSettled;

    /// <summary>Whether a watched video has granted the hint that it offers. Leaving the window uses it.</summary>
    private bool isVideoHintGranted;

    /// <summary>
    /// The coins that this window owes until they fly: the prize's from its showing, or, from the ad's report of a
    /// watched video, the video's in their place.
    /// </summary>
    private CoinCredit? prizeCoins;

    private PanPrize Prize => PanPrize.All[(int)type];

    public void OnCloseClick() => Close();

    public override void PrepareHide(Action? onPrepare)
    {
        Settle(isQuitting: false);
        base.PrepareHide(onPrepare);
    }

    /// <summary>Offers the video, or else the plain hint.</summary>
    public void SetButtonState(bool bol) => (ViewButton.Node.Active, HintButton.Node.Active) = (bol, !bol);

    protected override void OnCreate()
    {
        ViewButton.Node.Get<Button>().OnClick += OnViewClick;
        ViewButton.OnRewardEarned += OnRewardEarned;
        ViewButton.OnRewardCallBack += OnReward;
        ViewButton.OnVideoClose += OnVideoClose;
    }

    protected override void OnActivate()
    {
        (type, isClickVideoButtton, isSettled, isVideoHintGranted) =
            (PanDialog.GetInstance.RewardType, false, false, false);
        var isCoins = Prize.Coins > 0;
        coinSprite.Sprite = Sprites[(int)type];
        coin.Value = isCoins ? $"{Prize.Coins} coins" : "";
        btnTxt.Value = isCoins ? $"Get {Prize.VideoCoins / Prize.Coins}x" : "Claim";
        ViewButton.coinCount = isCoins ? Prize.VideoCoins - Prize.Coins : 1;
        Find("HintCaption").Active = !isCoins;
        Find("Collect").Active = isCoins;
        SetButtonState(type != PanDialog.PanRewardType.Hint_1);
        // The prize is the player's from the wheel's stop, which this window shows.
        prizeCoins = isCoins ? CoinCredit.Hold(Prize.Coins, "DailyWheel") : null;
        if (type == PanDialog.PanRewardType.Hint_1)
        {
            // Granted as soon as it is shown, so that no way out can lose it; leaving the window uses it.
            ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 1));
        }
    }

    protected override void OnAppQuit() => Settle(isQuitting: true);

    private static void UseHintSoon()
    {
        TimerManager.SetTimeOut(UseHint, AfterCloseMilliseconds);

        static void UseHint()
        {
            if (MainScreen.instance.IsCurrent)
            {
                Hint.instance.OnHintClick();
            }
        }
    }

    private void OnViewClick()
    {
        EventBuilder.Create("Standard_Wheel_Video").Add("level", UserLevel.currentLevelId).Add("id", $"{type}").Send();
        isClickVideoButtton = true;
    }

    /// <summary>The video's reward is the player's from the ad's report, whichever comes first after it.</summary>
    private void OnRewardEarned(int count)
    {
        if (type == PanDialog.PanRewardType.Video_Hint_1)
        {
            ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 1));
            isVideoHintGranted = true;
        }
        else
        {
            // The video's coins take the place of the prize's.
            prizeCoins?.Withdraw();
            prizeCoins = CoinCredit.Hold(Prize.VideoCoins, "DailyWheel_Video");
        }
    }

    /// <summary>Shows the video's reward a second after the video: the window goes, or the coins fly.</summary>
    private void OnReward(int count)
    {
        if (type == PanDialog.PanRewardType.Video_Hint_1)
        {
            Close();
        }
        else
        {
            AddCoin();
        }
    }

    private void OnVideoClose() =>
        Timer.Schedule(this, AfterCloseMilliseconds / TimerClock.MillisecondsPerSecond, Close);

    /// <summary>Flies what the window owes, if it has not flown yet.</summary>
    private void AddCoin()
    {
        if (CoinCredit.Take(ref prizeCoins) is { } credit)
        {
            CoinMoveAni.Carry(credit.Release(), MainScreen.instance.coinTarget, ViewButton.Node.Position);
        }
    }

    private void Settle(bool isQuitting)
    {
        if (isSettled)
        {
            return;
        }

        isSettled = true;
        if (!isClickVideoButtton)
        {
            // The setter adds.
            GameUser.GetUnWatchTurnVideoTimes = 1;
        }

        if (type == PanDialog.PanRewardType.Hint_1 || isVideoHintGranted)
        {
            UseHintSoon();
        }
        else if (isQuitting)
        {
            CoinCredit.Take(ref prizeCoins)?.Settle();
        }
        else
        {
            AddCoin();
        }
    }
}
