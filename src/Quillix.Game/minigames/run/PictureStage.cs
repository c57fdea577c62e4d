using static MiniGamesWordData;

/// <summary>One stage of the picture mode: four words that each lack another letter, and the tiles on offer.</summary>
public sealed class PictureStage
{
    public const int wordNum = 4;

    private const int MostDistractors = 4;

    private static readonly string[] allletters = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)];

    private readonly List<string> curLevelWords;
    private readonly List<string> curAnswer;
    private readonly List<string> leftAnswer;

    /// <summary>Draws the stage of a given number, from 1. Each stage adds a tile that fits nowhere.</summary>
    public PictureStage(IEnumerable<string> rows, int number, Random dice)
    {
        curLevelWords = [.. Shuffled(rows, dice).DistinctBy(MissingLetter).Take(wordNum)];
        curAnswer = curLevelWords.ConvertAll(MissingLetter);
        leftAnswer = [.. curAnswer];
        var distractors = Shuffled(allletters.Except(curAnswer), dice).Take(Math.Min(number - 1, MostDistractors));
        curLevelLetters = Shuffled(curAnswer.Concat(distractors), dice);
    }

    public string[] curLevelLetters { get; }

    public string[] ImageNames => [.. curLevelWords.Select(row => row.Replace(Mark, ""))];

    public string[] WordsWithGaps => [.. curLevelWords.Select(row => Spell(row, gap: Mark))];

    public bool IsComplete => leftAnswer.Count == 0;

    public static string MissingLetter(string row) => MiniGamesManager.GetLetter(row)!.ToUpperInvariant();

    /// <summary>Fills in a letter that is still missing, and gives the place and the text of its word.</summary>
    public (int Index, string Text)? Fill(string letter)
    {
        var index = curAnswer.IndexOf(letter);
        return leftAnswer.Remove(letter) ? (index, Spell(curLevelWords[index], gap: letter)) : null;
    }

    private static string Spell(string row, string gap)
    {
        var halves = row.ToUpperInvariant().Split(Mark);
        return $"{halves[0]}<color=#00FF00>{gap}</color>{halves[1][1..]}";
    }

    private static string[] Shuffled(IEnumerable<string> items, Random dice)
    {
        string[] shuffled = [.. items];
        dice.Shuffle(shuffled);
        return shuffled;
    }
}
