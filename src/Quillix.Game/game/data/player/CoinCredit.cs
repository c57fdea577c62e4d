/// <summary>
/// Coins that the player has earned but that have not reached the balance yet. They get there exactly once: by a
/// count-up, or all at once when the game pauses or quits, or, when the game was killed before either, at its next
/// start. What is still owed is kept in the store beside the balance, so that every save holds it whole.
/// </summary>
public sealed class CoinCredit
{
    /// <summary>The coins of every credit not yet paid, in the store, so that a kill loses none of them.</summary>
    public const string OwedKey = "coinsOwed";

    private const int EqualSteps = 10;
    private const float RestSeconds = 0.2f;

    private static readonly List<CoinCredit> Pending = [];

    private readonly int coinCount;
    private readonly string? source;
    private int owed;
    private int? balanceBefore;

    private CoinCredit(int coinCount, string? source, bool isHeld) =>
        (this.coinCount, owed, this.source, IsHeld) = (coinCount, coinCount, source, isHeld);

    /// <summary>The coins of the whole credit, paid or not.</summary>
    public int CoinCount => coinCount;

    /// <summary>
    /// Whether a window keeps the credit until it flies it: a pause leaves it owed in the store instead of paying it,
    /// since the window may still change what it pays.
    /// </summary>
    public bool IsHeld { get; private set; }

    /// <summary>Call this when the coins are earned, ahead of any animation that carries them.</summary>
    public static CoinCredit Open(int coinCount, string? source) => Add(new CoinCredit(coinCount, source, false));

    /// <summary>
    /// Owes coins that a window shows and pays later. <see cref="Release"/> them when they set off.
    /// </summary>
    public static CoinCredit Hold(int coinCount, string? source) => Add(new CoinCredit(coinCount, source, true));

    /// <summary>Pays all that is on its way, but for the held credits. Count-ups that are running add nothing more.</summary>
    public static void SettleAll(bool includeHeld = false)
    {
        foreach (var credit in Pending.Where(credit => includeHeld || !credit.IsHeld).ToList())
        {
            credit.Settle();
        }
    }

    /// <summary>
    /// Pays what a run that was killed still owed. Call it once, when the store has been read and before anything
    /// else is credited.
    /// </summary>
    public static void PayLastRunsDebt()
    {
        if (!PrefsManager.HasKeyForInt(OwedKey))
        {
            return;
        }

        var debt = PrefsManager.GetInt(OwedKey);
        PrefsManager.DeleteInt(OwedKey);
        if (debt > 0)
        {
            Log.Info($"Paying {debt} coins that were owed when the game last ended");
            GameUser.AddUserCoin(debt);
        }
    }

    /// <summary>Hands over the credit that a field holds and empties the field, so that one way out alone pays it.</summary>
    public static CoinCredit? Take(ref CoinCredit? held)
    {
        (var credit, held) = (held, null);
        return credit;
    }

    /// <summary>Lets a held credit go its way, so that a pause pays it like any other.</summary>
    public CoinCredit Release()
    {
        IsHeld = false;
        return this;
    }

    /// <summary>
    /// Takes back a held credit that something else replaces, in the same step, so that no save holds both. It pays
    /// nothing from then on.
    /// </summary>
    public void Withdraw()
    {
        if (Pending.Remove(this))
        {
            owed = 0;
            RecordOwed();
        }
    }

    /// <summary>Pays ten equal steps and then the rest coin by coin, one payment a frame.</summary>
    public IEnumerable<Wait> CountUp(Action? onComplete = null)
    {
        var (step, rest) = Math.DivRem(Math.Max(0, coinCount), EqualSteps);
        foreach (var coins in Enumerable.Repeat(step, EqualSteps).Concat(Enumerable.Repeat(1, rest)))
        {
            Pay(coins);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(RestSeconds);
        onComplete?.Invoke();
        Settle();
        GameUser.RequestAd();
    }

    /// <summary>Pays whatever is still owed and reports the whole credit. Later calls do nothing.</summary>
    public void Settle()
    {
        if (!Pending.Remove(this))
        {
            return;
        }

        if (owed > 0)
        {
            Pay(owed);
        }

        GameUser.ReportCredit(coinCount, source, balanceBefore ?? GameUser.UserCoin);
    }

    private static CoinCredit Add(CoinCredit credit)
    {
        Pending.Add(credit);
        RecordOwed();
        return credit;
    }

    private static void RecordOwed()
    {
        var debt = 0;
        foreach (var credit in Pending)
        {
            debt += Math.Max(0, credit.owed);
        }

        if (debt > 0)
        {
            PrefsManager.SetInt(OwedKey, debt);
        }
        else if (PrefsManager.HasKeyForInt(OwedKey))
        {
            PrefsManager.DeleteInt(OwedKey);
        }
    }

    private void Pay(int coins)
    {
        balanceBefore ??= GameUser.UserCoin;
        var payment = Math.Min(coins, Math.Max(0, owed));
        owed -= payment;

        // The debt goes down in the step that raises the balance.
        RecordOwed();
        GameUser.AddUserCoin(payment);
    }
}
