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

    /// <summary>The prize's coins, owed from the moment that this window shows them until they fly.</summary>
    private CoinCredit? prizeCoins;

    private PanPrize Prize => PanPrize.All[(int)type];

    public void OnCloseClick() => Close();

    public override void PrepareHide(Action? onPrepare)
    {
        Settle();
        base.PrepareHide(onPrepare);
    }

    /// <summary>Offers the video, or else the plain hint.</summary>
    public void SetButtonState(bool bol) => (ViewButton.Node.Active, HintButton.Node.Active) = (bol, !bol);

    protected override void OnCreate()
    {
        ViewButton.Node.Get<Button>().OnClick += OnViewClick;
        ViewButton.OnRewardCallBack += OnReward;
        ViewButton.OnVideoClose += OnVideoClose;
    }

    protected override void OnActivate()
    {
        (type, isClickVideoButtton, isSettled) = (PanDialog.GetInstance.RewardType, false, false);
        var isCoins = Prize.Coins > 0;
        coinSprite.Sprite = Sprites[(int)type];
        coin.Value = isCoins ? $"{Prize.Coins} coins" : "";
        btnTxt.Value = isCoins ? $"Get {Prize.VideoCoins / Prize.Coins}x" : "Claim";
        ViewButton.coinCount = isCoins ? Prize.VideoCoins - Prize.Coins : 1;
        Find("HintCaption").Active = !isCoins;
        Find("Collect").Active = isCoins;
        SetButtonState(type != PanDialog.PanRewardType.Hint_1);
        prizeCoins = isCoins ? CoinCredit.Hold(Prize.Coins, "DailyWheel") : null;
        if (type == PanDialog.PanRewardType.Hint_1)
        {
            // Granted as soon as it is shown, so that no way out can lose it; leaving the window uses it.
            ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 1));
        }
    }

    protected override void OnAppQuit() => Settle();

    private static void GrantHint()
    {
        // Granted at once, so that a quit cannot lose it.
        ItemManager.OnUserGetItem(UserRewardItem.Of(ItemType.Hint, 1));
        UseHintSoon();
    }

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

    private void OnReward(int count)
    {
        if (type == PanDialog.PanRewardType.Video_Hint_1)
        {
            Close();
            GrantHint();
        }
        else
        {
            // The video's coins take the place of the prize's.
            prizeCoins?.Withdraw();
            prizeCoins = null;
            AddCoin(Prize.VideoCoins, "DailyWheel_Video");
        }
    }

    private void OnVideoClose() =>
        Timer.Schedule(this, AfterCloseMilliseconds / TimerClock.MillisecondsPerSecond, Close);

    private void AddCoin(int coins, string source) =>
        CoinMoveAni.AddCoinAndMove(source, MainScreen.instance.coinTarget, ViewButton.Node.Position, coins);

    private void Settle()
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

        // A watched video's reward replaces the prize, and arrives even after this window has gone.
        if (type == PanDialog.PanRewardType.Hint_1)
        {
            UseHintSoon();
        }
        else if (prizeCoins is not null && !ViewButton.IsReward)
        {
            CoinMoveAni.Carry(prizeCoins.Release(), MainScreen.instance.coinTarget, ViewButton.Node.Position);
        }

        prizeCoins = null;
    }
}
