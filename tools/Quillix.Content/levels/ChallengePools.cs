namespace Quillix.Content;

/// <summary>
/// Makes the pools of the daily challenge. A challenge asks for the words that hold its special letter and accepts
/// no others, so the best ones are those that leave the fewest real words to be refused.
/// </summary>
internal sealed class ChallengePools(Lexicon lexicon, IReadOnlyList<Wheel> wheels, Random random)
{
    private const int FirstDailyId = 10001;
    private const int FirstWeekId = 20001;
    private const int DaysInWeek = 7;

    /// <summary>Every section is drawn equally often, so a letter with few wheels would soon repeat them.</summary>
    private const string SpecialLetters = "ABCDEFGHILMNOPRSTUWY";

    /// <summary>What an earlier level with the same letter costs a puzzle, which evens out the sections.</summary>
    private const double CrowdingCost = 0.03;

    private static readonly Grade[] Grades =
    [
        new("easy", Letters: (4, 5), Answers: (3, 4), DailyLevels: 1099),
        new("medium", Letters: (5, 6), Answers: (5, 7), DailyLevels: 1098),
        new("hard", Letters: (7, 7), Answers: (7, 12), DailyLevels: 1098),
    ];

    private readonly HashSet<string> usedWheels = [];

    /// <summary>A newcomer's first seven days: common words, none of them twice, and another letter each day.</summary>
    public ChallengePool FirstWeek()
    {
        HashSet<Word> asked = [];
        return Pool(FirstWeekId, Week);

        IEnumerable<Puzzle> Week(Grade grade)
        {
            HashSet<char> letters = [];
            var friendliest = PuzzlesOf(grade).OrderBy(puzzle => puzzle.Unfairness - puzzle.Commonness / 2);
            foreach (var puzzle in friendliest.TakeWhile(_ => letters.Count < DaysInWeek))
            {
                if (!asked.Overlaps(puzzle.Answers) && letters.Add(puzzle.Letter))
                {
                    asked.UnionWith(puzzle.Answers);
                    yield return puzzle;
                }
            }
        }
    }

    public ChallengePool Daily() => Pool(FirstDailyId, grade => PuzzlesOf(grade)
        .OrderBy(puzzle => puzzle.Unfairness)
        .GroupBy(puzzle => puzzle.Letter)
        .SelectMany(section => section.Index())
        .OrderBy(ranked => ranked.Item.Unfairness + ranked.Index * CrowdingCost)
        .Select(ranked => ranked.Item)
        .DistinctBy(puzzle => puzzle.Wheel.Letters)
        .Take(grade.DailyLevels));

    private ChallengePool Pool(int firstId, Func<Grade, IEnumerable<Puzzle>> choose)
    {
        var id = firstId;
        return new ChallengePool([.. Grades.Select(grade => new ChallengeGrade(grade.Name, Sections(grade)))]);

        ChallengeSection[] Sections(Grade grade) =>
        [
            .. choose(grade)
                .GroupBy(puzzle => puzzle.Letter)
                .OrderBy(section => section.Key)
                .Select(section => new ChallengeSection($"{section.Key}", [.. section.Select(Use)])),
        ];

        ChallengeLevel Use(Puzzle puzzle)
        {
            usedWheels.Add(puzzle.Wheel.Letters);
            var answers = puzzle.Answers.OrderBy(answer => answer.Length).Select(answer => answer.Text);
            return new ChallengeLevel($"{id++}", puzzle.Wheel.Scrambled(lexicon, random), string.Join(',', answers));
        }
    }

    private IEnumerable<Puzzle> PuzzlesOf(Grade grade) =>
        from wheel in wheels
        where wheel.Size >= grade.Letters.Min && wheel.Size <= grade.Letters.Max && !usedWheels.Contains(wheel.Letters)
        from letter in SpecialLetters.Intersect(wheel.Letters)
        let words = wheel.Words.Where(word => word.Text.Contains(letter)).ToList()
        let answers = words.Where(word => word.IsEveryday).ToList()
        where answers.Count >= grade.Answers.Min && answers.Count <= grade.Answers.Max && BoardFit.Holds(answers)
        select new Puzzle(wheel, letter, answers, words.Sum(word => Unfairness(word, answers)));

    /// <summary>How much a word spoils a puzzle: by being refused, or by being asked for as a mere plural.</summary>
    private static double Unfairness(Word word, List<Word> answers) => word switch
    {
        { IsEveryday: true } => answers.Any(answer => Inflections.Plural(answer.Text) == word.Text) ? 1.5 : 0,
        { IsFamiliar: true } => 1,
        _ => 0.1,
    };

    private sealed record Grade(string Name, (int Min, int Max) Letters, (int Min, int Max) Answers, int DailyLevels);

    private sealed record Puzzle(Wheel Wheel, char Letter, List<Word> Answers, double Unfairness)
    {
        public double Commonness => Answers.Min(answer => answer.Commonness);
    }
}
