/// <summary>The summary of a run, for the revive and result windows.</summary>
public sealed class MiniGamesOverInfo
{
    public MiniGamesMode gamesMode;
    public string score = "0";
    public string playTime = "";

    /// <summary>The run's right answers.</summary>
    public int uniqueWordsNum;
}
