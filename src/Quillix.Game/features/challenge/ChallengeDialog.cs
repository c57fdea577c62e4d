/// <summary>
/// The three challenges of a date. The first press on one draws its level, and later presses replay it.
/// </summary>
public sealed partial class ChallengeDialog : DialogBase
{
    public required DifficultlyLine[] lines;
    public required Button closeBtn;

    public static ChallengeDialog instance { get; private set; } = null!;

    /// <summary>The key of the date that the window was opened with.</summary>
    public string currentDate { get; private set; } = "";

    /// <summary>The level of the line that was pressed last.</summary>
    public GameLevel gamelevel { get; private set; } = null!;

    /// <summary>The prize of the win just recorded, owed until the win window takes it.</summary>
    private CoinCredit? prize;

    /// <param name="data">A date key.</param>
    public override void OnData(object? data)
    {
        GetData((string)data!);
        foreach (var (index, line) in lines.Index())
        {
            line.Build(linesLetter[index], isWon: linesProgress[index] == Won);
        }

        closeBtn.Enabled = true;
    }

    public override void Close()
    {
        base.Close();
        if (TutoiralManager.IsRunning)
        {
            TutoiralManager.Hide();
        }
    }

    public void CloseAllBtn()
    {
        closeBtn.Enabled = false;
        Array.ForEach(lines, line => line.playBtn.Enabled = false);
    }

    /// <summary>Leaves for the level that has been built.</summary>
    public void EnterLevel()
    {
        // The back key may have begun to close the window a moment ago.
        if (ViewManager.isWindowShowing)
        {
            Close();
            ViewManager.ShowScreen(Screens.Main, data: true);
        }
    }

    /// <summary>
    /// Records the win of <see cref="gamelevel"/>: its line is done, and its date has one more star. The prize is owed
    /// from here on, so that no save holds the one without the other.
    /// </summary>
    public void RecordWin()
    {
        prize = WinReward.Challenge(gamelevel.difficultly).Hold();
        if (!isFirstSevenDays)
        {
            ChallengePool.Normal.SetReserved(gamelevel.Number, false);
        }

        SaveCompleteChallengeProgress(gamelevel.difficultly, currentDate);
        CalendarCon.SetData(currentDate, 1);
        PrefsManager.DeleteKey(gamelevel.ProgressKey);
    }

    /// <summary>Hands the prize of the last recorded win to the window that pays it, once.</summary>
    public CoinCredit? TakePrize() => CoinCredit.Take(ref prize);

    protected override void OnCreate() => instance = this;
}
