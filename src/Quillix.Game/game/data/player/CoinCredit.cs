/// <summary>
/// Coins that the player has earned but that have not reached the balance yet. They get there exactly once: by a
/// count-up, or all at once when the game pauses or quits.
/// </summary>
public sealed class CoinCredit
{
    private const int EqualSteps = 10;
    private const float RestSeconds = 0.2f;

    private static readonly List<CoinCredit> Pending = [];

    private readonly int coinCount;
    private readonly string? source;
    private int owed;
    private int? balanceBefore;

    private CoinCredit(int coinCount, string? source) =>
        (this.coinCount, owed, this.source) = (coinCount, coinCount, source);

    /// <summary>The coins of the whole credit, paid or not.</summary>
    public int CoinCount => coinCount;

    /// <summary>Call this when the coins are earned, ahead of any animation that carries them.</summary>
    public static CoinCredit Open(int coinCount, string? source)
    {
        var credit = new CoinCredit(coinCount, source);
        Pending.Add(credit);
        return credit;
    }

    /// <summary>Pays all that is still on its way. Count-ups that are running go on, but add nothing more.</summary>
    public static void SettleAll() => Array.ForEach([.. Pending], credit => credit.Settle());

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

    private void Pay(int coins)
    {
        balanceBefore ??= GameUser.UserCoin;
        var payment = Math.Min(coins, Math.Max(0, owed));
        owed -= payment;
        GameUser.AddUserCoin(payment);
    }
}
