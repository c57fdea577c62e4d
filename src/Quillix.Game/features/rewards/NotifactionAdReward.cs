/// <summary>A letter with a few coins in it, which can be claimed once a day.</summary>
public sealed class NotifactionAdReward : DialogBase
{
    /// <summary>
    /// The counter's key follows the class name, so renaming the class starts a new count and lets
    /// a player claim twice that day.
    /// </summary>
    private const string DayCounter = nameof(NotifactionAdReward);
    private const int coinCount = 25;

    public required RubyBalance RubyBalance;
    public required Button getCoinsBtn;
    public required Button closeBtn;

    public static bool IsOffered => DateManager.GetDayProperty(DayCounter) == 0;

    public void Claim()
    {
        Log.Info("NotifactionAdReward: Get Notifaction Reward");
        EventBuilder.Create("Coin_Claim_Click").Add("vol", coinCount).Send();
        // Both buttons go off before the coins move, so a second tap cannot pay again; the
        // dialog's Close is handed to the coin animation instead.
        getCoinsBtn.Enabled = closeBtn.Enabled = false;

        DateManager.UpdateDayProperty(DayCounter);
        CoinMoveAni.AddCoinAndMove(
            "NotifactionAdReward_Video", RubyBalance.ruby.Node, getCoinsBtn.Node.Position, coinCount, Close);
    }

    /// <summary>
    /// Turns the close button back on after a claim has disabled it.
    /// </summary>
    protected override void OnActivate() => (getCoinsBtn.Enabled, closeBtn.Enabled) = (IsOffered, true);
}
