namespace Quillix.Content;

/// <summary>
/// Picks the wheel and the answers of one level after another: the commonest keywords first, no wheel twice, and
/// answers that the player has not just seen.
/// </summary>
internal sealed class PuzzlePicker(IEnumerable<Wheel> wheels, Random random)
{
    /// <summary>How many of the best wheels left are compared for each level.</summary>
    private const int Shortlist = 24;

    /// <summary>After this many levels an answer feels new again.</summary>
    private const double Memory = 40;

    // Weights, on the scale of a word's commonness.
    private const double Chance = 3;
    private const double InflectionPenalty = 3;
    private const double RepeatPenalty = 10;
    private const double LetterBonus = 1.5;

    private readonly Dictionary<string, int> lastAskedAt = [];
    private readonly List<Wheel> unused =
        [.. wheels.OrderByDescending(wheel => Appeal(wheel.Keyword) + random.NextDouble() * Chance)];

    /// <summary>Takes the wheel of answers that were chosen by hand.</summary>
    public Wheel Take(int level, IReadOnlyList<string> answers)
    {
        var letters = Lexicon.Sorted(answers.MaxBy(answer => answer.Length)!);
        var wheel = unused.Single(wheel => wheel.Letters == letters);
        unused.Remove(wheel);
        foreach (var answer in answers)
        {
            lastAskedAt[answer] = level;
        }

        return wheel;
    }

    /// <summary>The best answers that an unused wheel offers for the level, shortest first.</summary>
    public string[] Suggest(int level, Difficulty difficulty)
    {
        var best = unused
            .Where(wheel => wheel.Size == difficulty.Letters && wheel.Keyword.Commonness >= difficulty.Commonness)
            .Select(wheel => AnswersOf(wheel, level, difficulty))
            .Where(answers => answers.Count == difficulty.Answers && BoardFit.Holds(answers))
            .Take(Shortlist)
            .MinBy(answers => answers.Sum(answer => Staleness(answer, level)))
            ?? throw new InvalidOperationException($"No wheel is left for level {level}: {difficulty}.");
        return [.. best.Select(answer => answer.Text).Order(StringComparer.Ordinal).OrderBy(text => text.Length)];
    }

    private static double Appeal(Word word) => word.Commonness - (word.IsInflected ? InflectionPenalty : 0);

    private List<Word> AnswersOf(Wheel wheel, int level, Difficulty difficulty)
    {
        var candidates = wheel.Words
            .Where(word => word.IsEveryday && word.Commonness >= difficulty.Commonness && word != wheel.Keyword)
            .OrderByDescending(word =>
                Appeal(word) + word.Length * LetterBonus - Staleness(word, level) * RepeatPenalty);
        List<Word> answers = [wheel.Keyword];
        foreach (var word in candidates.TakeWhile(_ => answers.Count < difficulty.Answers))
        {
            if (!answers.Any(answer => Inflections.DifferInNumber(answer.Text, word.Text)))
            {
                answers.Add(word);
            }
        }

        return answers;
    }

    /// <summary>Nearly 1 for an answer of the level before, falling to 0 as it is forgotten.</summary>
    private double Staleness(Word word, int level) =>
        lastAskedAt.TryGetValue(word.Text, out var asked) ? Math.Max(0, 1 - (level - asked) / Memory) : 0;
}
