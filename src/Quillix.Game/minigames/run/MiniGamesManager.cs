/// <summary>
/// One run of a mini game: its lives, score and clock. A mode's screen asks it for each stage and hands it each
/// answer. Only the best scores outlast a run.
/// </summary>
public static partial class MiniGamesManager
{
    public const int Lives = 3;

    /// <summary>The source of the coins that a run's score is worth.</summary>
    public const string CoinSource = "MiniGame";

    private const int PointsPerAnswer = 10;
    private const int PointsPerCoin = 10;

    private static MiniGamesMode gamesMode;
    private static DateTime startTime;
    private static int score;
    private static int energy = Lives;
    private static int uniqueWordsNum;
    private static bool isSettled;

    /// <summary>The coins of a run whose lives have run out, owed unless a revive takes them back.</summary>
    private static CoinCredit? owedForRun;

    public static MiniGamesResult miniGamesResult { get; } = new();

    public static MiniGamesOverInfo miniGamesOverInfo { get; } = new();

    /// <summary>What the score is worth.</summary>
    public static int Coins => score / PointsPerCoin;

    public static void Init()
    {
        (score, energy, uniqueWordsNum, levelId, isSettled) = (0, Lives, 0, 1, false);
        miniGamesResult.revivedCount = 0;
        unlockLevelIndex.Clear();
    }

    /// <summary>Judges a candidate or a tile's letter. The empty word says that the time has run out.</summary>
    public static MiniGamesResult CheckAnswer(string word)
    {
        var result = miniGamesResult;
        result.isNextLevel = false;
        result.isTureAnswer = gamesMode == MiniGamesMode.PicMode ? CheckLetter(word) : CheckSpelling(word);
        if (!miniGamesInfo.isTimer)
        {
            // The untimed stage is for learning the game, and does not count as play time.
            startTime = Clock.Now;
        }

        if (result.isTureAnswer)
        {
            uniqueWordsNum++;
            score += PointsPerAnswer;
        }
        else
        {
            energy = Math.Max(0, energy - 1);
        }

        (result.score, result.energy, result.isGameOver) = ($"{score}", energy, energy == 0);
        if (result.isGameOver && owedForRun is null && !isSettled)
        {
            // Whatever ends the game from here on finds both, as a quit would have left them.
            RecordBestScore();
            owedForRun = CoinCredit.Hold(Coins, CoinSource);
        }

        if (result is { isGameOver: true, revivedCount: 0 })
        {
            Event("MiniGame_Dying", gamesMode).Add("score", result.score).Send();
        }

        return result;
    }

    public static void WatchVideoRevive()
    {
        miniGamesResult.revivedCount++;
        energy = Lives;
        CoinCredit.Take(ref owedForRun)?.Withdraw();
    }

    public static MiniGamesOverInfo GetGameOverInfo()
    {
        var played = Clock.Now > startTime ? Clock.Now - startTime : TimeSpan.Zero;
        var info = miniGamesOverInfo;
        info.playTime = $"{(int)played.TotalHours:00}:{played.Minutes:00}:{played.Seconds:00}";
        (info.gamesMode, info.score, info.uniqueWordsNum) = (gamesMode, miniGamesResult.score, uniqueWordsNum);
        return info;
    }

    public static string GetBestScores(MiniGamesMode mode) => $"{PrefsManager.GetInt(BestScoreKey(mode))}";

    public static void RecordBestScore()
    {
        if (score > PrefsManager.GetInt(BestScoreKey(gamesMode)))
        {
            PrefsManager.SetInt(BestScoreKey(gamesMode), score);
        }
    }

    /// <summary>
    /// Closes a run that has no lives left, and hands over the coins owed for it, to be flown or settled: none the
    /// second time.
    /// </summary>
    public static CoinCredit? Settle()
    {
        if (energy > 0 || isSettled)
        {
            return null;
        }

        isSettled = true;
        RecordBestScore();
        return CoinCredit.Take(ref owedForRun) ?? CoinCredit.Hold(Coins, CoinSource);
    }

    /// <summary>Starts an analytics event about a mode.</summary>
    public static EventBuilder Event(string name, MiniGamesMode mode) =>
        EventBuilder.Create(name).Add("mode", $"{mode}");

    private static string BestScoreKey(MiniGamesMode mode) => $"{mode}BestScore";
}
