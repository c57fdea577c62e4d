/// <summary>A window at the end of a run. However it is left, the finished run is recorded and paid once.</summary>
public abstract class GameOverDialog : DialogBase
{
    protected const string CoinSource = MiniGamesManager.CoinSource;

    public required AdVideoButton adVideoBtn;

    protected MiniGamesOverInfo OverInfo { get; private set; } = new();

    /// <summary>True while the result window takes this one's place, and with it the payment.</summary>
    private bool IsHandingOver =>
        dialogType != DialogType.GameSettle && ViewManager.currentWindow == nameof(DialogType.GameSettle);

    public override void OnData(object? data) => OverInfo = data as MiniGamesOverInfo ?? OverInfo;

    public override void PrepareHide(Action? onPrepare)
    {
        if (!IsHandingOver)
        {
            PayAtOnce();
        }

        base.PrepareHide(onPrepare);
    }

    protected EventBuilder Event(string name) => MiniGamesManager.Event(name, OverInfo.gamesMode);

    protected override void OnAppQuit() => PayAtOnce();

    private static void PayAtOnce() => Pay(MiniGamesManager.Settle());

    /// <summary>Pays a run's coins at once. A run worth nothing is not reported.</summary>
    protected static void Pay(CoinCredit? credit)
    {
        if (credit is { CoinCount: > 0 })
        {
            credit.Settle();
        }
        else
        {
            credit?.Withdraw();
        }
    }
}
