/*
 * Builds each stage of a run and judges the answers to it. GetMiniGamesInfo has to come first: it
 * stores the mode and either the right spelling or a PictureStage, against which CheckAnswer then
 * has CheckSpelling or CheckLetter compare the answer. The spelling modes draw one row of
 * candidates, while the picture mode draws four words and their tiles. Stage and result are shared
 * objects that get refilled, so a value needed later must be copied.
 */
using static MiniGamesWordData;

// The stages of a run: what each one asks, and what answers it.
public static partial class MiniGamesManager
{
    private const int ExtraPictureSeconds = 4;

    /// <summary>The rows that this run has drawn; none comes again before all have had their turn.</summary>
    private static readonly HashSet<int> unlockLevelIndex = [];

    /// <summary>The number of the next stage.</summary>
    private static int levelId = 1;

    private static string? answer;
    private static int tureAnswerIndex;
    private static PictureStage? pictures;

    public static MiniGamesInfo miniGamesInfo { get; } = new();

    /// <summary>Builds the next stage.</summary>
    public static MiniGamesInfo GetMiniGamesInfo(MiniGamesMode miniGamesMode)
    {
        gamesMode = miniGamesMode;
        var (stage, isPictures) = (miniGamesInfo, gamesMode == MiniGamesMode.PicMode);
        stage.levelId = levelId++;
        stage.isTimer = stage.levelId != 1;
        // If no row of the time table covers the stage, the limit of the stage before it stays.
        if (MiniGamesTimeData.SecondsFor(stage.levelId) is { } seconds)
        {
            stage.time = seconds + (isPictures ? ExtraPictureSeconds : 0);
        }

        if (isPictures)
        {
            pictures = new(picModeWordDataCfg.Select(row => row.word), stage.levelId, Dice.Source);
            stage.word = pictures.WordsWithGaps;
            stage.image = pictures.ImageNames;
            stage.letter = pictures.curLevelLetters;
        }
        else
        {
            stage.word = DrawCandidates(Of(gamesMode));
        }

        return stage;
    }

    /// <summary>The character after a word's mark, if there is one.</summary>
    public static string? GetLetter(string word) => word.Split(Mark, 2) is [_, [var letter, ..]] ? $"{letter}" : null;

    private static string[] DrawCandidates(List<MiniGamesWordDataItem> rows)
    {
        if (unlockLevelIndex.Count >= rows.Count)
        {
            unlockLevelIndex.Clear();
        }

        var index = Dice.Pick([.. Enumerable.Range(0, rows.Count).Except(unlockLevelIndex)]);
        unlockLevelIndex.Add(index);
        var candidates = rows[index].word.Split(',');
        // Loaded rows hold exactly one mark, so a candidate is found. "HAMER,HAMMAR,HAMMER_" gives
        // index 2 and the answer "HAMMER", and the mark is removed from the array too, as the
        // player sees those texts.
        tureAnswerIndex = Array.FindIndex(candidates, candidate => candidate.Contains(Mark));
        answer = candidates[tureAnswerIndex] = candidates[tureAnswerIndex].Replace(Mark, "");
        return candidates;
    }

    private static bool CheckSpelling(string word)
    {
        miniGamesResult.trurAnswerIndex = tureAnswerIndex;
        return word == answer;
    }

    private static bool CheckLetter(string letter)
    {
        // Fill gives null for a distractor and for a letter already filled in, and both count as
        // wrong answers.
        if (pictures?.Fill(letter) is not { } found)
        {
            return false;
        }

        (miniGamesResult.trurAnswerIndex, miniGamesResult.answerText) = found;
        miniGamesResult.isNextLevel = pictures.IsComplete;
        return true;
    }
}
