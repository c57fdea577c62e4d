/// <summary>The player's wallet, and the flags that decide what is offered and advertised.</summary>
public static partial class GameUser
{
    private const string CoinsKey = "coins";
    private const string CashSpentKey = "buyCashCount";
    private const string CoinsBoughtKey = "buyCoinCount";
    private const int LastReleaseWithoutEmoji = 5;

    private static int unWatchTurnVideoTimes;

    /// <summary>Raised after every change of the balance, when it has been saved.</summary>
    public static event Action? onCoinChanged;

    /// <summary>Raised after a debit and at the end of a count-up: the moments to preload a coin video.</summary>
    public static event Action? requestAdByCoinChanged;

    /// <summary>Raised with the cash and the coins of a payment.</summary>
    public static event Action<float, int>? onBuyChanged;

    /// <summary>Raised with the amount of every plain credit.</summary>
    public static event Action<int>? onCoinAdded;

    public static int UserCoin => Math.Max(0, PrefsManager.GetInt(CoinsKey, GameConst.INIT_COIN));

    public static float BuyCashCount => PrefsManager.GetFloat(CashSpentKey);

    public static int BuyCoinCount => PrefsManager.GetInt(CoinsBoughtKey);

    /// <summary>Whether the player has ever paid.</summary>
    public static bool IsCashPlayer
    {
        get => PrefsManager.GetBool("buy_item");
        set => PrefsManager.SetBool("buy_item", value);
    }

    /// <summary>Whether the daily challenge is open and today's has not been played.</summary>
    public static bool HasDailyChallenge =>
        WorldScreen.IsChallengeUnlocked && DateManager.GetDayProperty("Challenge") == 0;

    /// <summary>Whether notifications may hold emoji. False where the system has no release text.</summary>
    public static bool IsHighAndroidVersion =>
        int.TryParse(AndroidVersion.RELEASE?.Split('.')[0], out var major) && major > LastReleaseWithoutEmoji;

    /// <summary>How often the turntable was closed without a video in this run. Setting it adds to it.</summary>
    public static int GetUnWatchTurnVideoTimes
    {
        get => unWatchTurnVideoTimes;
        set => unWatchTurnVideoTimes += value;
    }

    /// <summary>Whether the tutorial opened the running mini game, which then returns to the level screen.</summary>
    public static bool IsTutorialOpenMiniGames { get; set; }

    /// <summary>Credits coins. A credit that names its source is reported.</summary>
    public static void AddUserCoin(int value, string? fromView = null)
    {
        ReportCredit(value, fromView, UserCoin);
        SetBalance(int.CreateSaturating((long)UserCoin + value));
        onCoinAdded?.Invoke(value);
    }

    /// <summary>A task that credits coins a few at a time, so that the balance is seen to count up.</summary>
    public static IEnumerable<Wait> AddUserCoin(int coinCount, string? fromView, Action? onComplte) =>
        CoinCredit.Open(coinCount, fromView).CountUp(onComplte);

    /// <summary>Debits coins; false, with nothing changed, when there are too few.</summary>
    public static bool ConsumeUserCoin(int value, string? fromView)
    {
        if (UserCoin < value)
        {
            return false;
        }

        Report("Coin_Consume", value, fromView, UserCoin);
        SetBalance(UserCoin - value);
        RequestAd();
        return true;
    }

    /// <summary>Adds a payment to the purchase totals. It credits nothing.</summary>
    public static void OnUserPay(float cashCount, int coinCount)
    {
        PrefsManager.SetFloat(CashSpentKey, BuyCashCount + cashCount);
        PrefsManager.SetInt(CoinsBoughtKey, BuyCoinCount + coinCount);
        onBuyChanged?.Invoke(cashCount, coinCount);
    }

    public static new string ToString() =>
        $"----Userinfo----\nHasAds:{HasAds}\nIsCashPlayer:{IsCashPlayer}"
        + $"\nInterstitialAdsCount:{InterstitialAdsCount}\nIsNewPlayer:{IsNewPlayer}";

    internal static void ReportCredit(int coins, string? source, int balanceBefore) =>
        Report("Coin_Produce", coins, source, balanceBefore);

    internal static void RequestAd() => requestAdByCoinChanged?.Invoke();

    private static void Report(string eventName, int coins, string? source, int balanceBefore)
    {
        if (source is not null)
        {
            EventBuilder.Create(eventName).Add("vol", coins).Add("source", source).Add("storage", balanceBefore).Send();
        }
    }

    private static void SetBalance(int coins)
    {
        PrefsManager.SetInt(CoinsKey, coins);
        onCoinChanged?.Invoke();
    }
}
