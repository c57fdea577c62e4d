namespace Quillix.Content;

/// <summary>What a level of the campaign asks of the player.</summary>
/// <param name="Letters">The size of its wheel.</param>
/// <param name="Answers">The number of its answers.</param>
/// <param name="Commonness">No answer is rarer than this (see <see cref="Word.Commonness"/>).</param>
internal readonly record struct Difficulty(int Letters, int Answers, double Commonness)
{
    /// <summary>
    /// From its first level on, a stage repeats its rhythm of wheel sizes, so that easier levels come between the
    /// hard ones. Its answers are those of its largest wheel; each letter fewer takes some away.
    /// </summary>
    private static readonly (int FirstLevel, int[] Rhythm, int Answers, double Commonness)[] Stages =
    [
        (21, [4, 5, 5, 4, 5], 5, 9),
        (46, [5, 5, 4, 5, 5, 5], 6, 8.5),
        (80, [6, 5, 5, 6, 5, 4, 5], 7, 8),
        (150, [6, 5, 6, 6, 5, 6, 5], 7, 7.5),
        (220, [6, 6, 5, 6, 6, 6, 5], 8, 7),
        (300, [7, 6, 5, 6, 6, 7, 5, 6], 9, 6.5),
        (600, [7, 6, 6, 5, 7, 6, 7, 5, 6], 10, 6),
        (1000, [7, 6, 7, 5, 7, 6, 7, 6], 11, 5),
        (1500, [7, 7, 6, 7, 5, 7, 6, 7, 6], 12, 0),
    ];

    public static Difficulty Of(int level, Random random)
    {
        const int FewestAnswers = 3;
        var stage = Stages.Last(stage => stage.FirstLevel <= level);
        var letters = stage.Rhythm[(level - stage.FirstLevel) % stage.Rhythm.Length];
        var answersPerLetter = stage.Answers / 5;
        var answers = stage.Answers - (stage.Rhythm.Max() - letters) * answersPerLetter - random.Next(2);
        return new Difficulty(letters, Math.Max(answers, FewestAnswers), stage.Commonness);
    }
}
