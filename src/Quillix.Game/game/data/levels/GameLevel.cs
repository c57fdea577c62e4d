/// <summary>The level that is being played: a normal one or a daily challenge.</summary>
public sealed class GameLevel
{
    /// <summary>The letters of the wheel.</summary>
    public required string word { get; init; }

    /// <summary>The answers, joined by commas and with their star marks.</summary>
    public required string answers { get; init; }

    /// <summary>The bonus words, joined by commas. A challenge has none.</summary>
    public string validWords { get; init; } = "";

    public required string id { get; init; }

    /// <summary>Whether this is the player's newest level. A challenge always counts as that.</summary>
    public bool isLastLevel { get; init; }

    /// <summary>The day's special letter; null on a normal level.</summary>
    public string? challengeLetter { get; init; }

    /// <summary>A challenge's difficulty: 0 easy, 1 medium, 2 hard.</summary>
    public int difficultly { get; init; }

    public int Number => int.Parse(id);

    public bool IsChallenge => challengeLetter is not null;

    /// <summary>What the names of this level's analytics events start with.</summary>
    public string EventPrefix => IsChallenge ? "Daily_" : "Standard_";

    /// <summary>The key under which the board of a level in progress is stored.</summary>
    public string ProgressKey => ProgressKeyOf(id);

    public static string ProgressKeyOf(string levelId) => $"Progress{levelId}";

    /// <summary>Builds the normal level at the player's current position, and notes its id.</summary>
    /// <param name="fromAnswerTip">Moves to the newest level first, since that is the one the tip is about.</param>
    public static GameLevel LoadCurrent(bool fromAnswerTip = false)
    {
        if (fromAnswerTip)
        {
            UserLevel.Current = UserLevel.Unlocked;
        }

        var level = StaticInfo.gamedata.LevelAt(UserLevel.Current);
        UserLevel.currentLevelId = int.Parse(level.id);
        return new GameLevel
        {
            word = level.word,
            answers = level.answers,
            validWords = level.extra,
            id = level.id,
            isLastLevel = UserLevel.IsLastLevel(),
        };
    }
}
