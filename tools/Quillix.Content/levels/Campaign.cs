namespace Quillix.Content;

/// <summary>Makes the levels of the world map and groups them into chapters and sections.</summary>
internal sealed class Campaign(Lexicon lexicon, PuzzlePicker picker, IReadOnlyList<string> openingLevels, Random random)
{
    private const int FirstLevelWithJar = 7;
    private const int LevelsPerStarLevel = 3;

    /// <summary>The tutorial has the player's attention here, so no stars compete for it.</summary>
    private const int GuidedLevel = 12;

    /// <summary>The levels in each section of the first chapters; the last number holds from there on.</summary>
    private static readonly int[] SectionSizes = [5, 7, 8, 10, 12, 15];

    private static readonly string[] SectionNames = ["Dawn", "Morning", "Noon", "Sunset", "Starlight"];

    private static readonly string[] ChapterNames =
    [
        "Garden Gate", "Clover Meadow", "Duck Pond", "Apple Orchard", "Honey Hollow", "Willow Brook",
        "Sunflower Field", "Mossy Bridge", "Bluebell Wood", "Windmill Hill", "Berry Lane", "Pumpkin Patch",
        "Fern Valley", "Otter Creek", "Lavender Farm", "Acorn Ridge", "Firefly Marsh", "Maple Grove",
        "Pebble Beach", "Lighthouse Point", "Coral Cove", "Misty Lake", "Pine Trail", "Crystal Cave",
        "Rainbow Falls", "Eagle Pass", "Snowdrop Peak", "Cloud Terrace", "Moonlit Garden",
    ];

    private int level;

    public LevelTree Build() => new([.. ChapterNames.Select(NextChapter)]);

    private Chapter NextChapter(string name, int index)
    {
        var size = SectionSizes[Math.Min(index, SectionSizes.Length - 1)];
        var sections = SectionNames.Select((time, section) =>
            new Section($"{section + 1}", $"{name}: {time}", [.. Enumerable.Range(0, size).Select(_ => NextLevel())]));
        return new Chapter($"{index + 1}", name, [.. sections]);
    }

    private Level NextLevel()
    {
        level++;
        var answers = level <= openingLevels.Count
            ? openingLevels[level - 1].Split(',')
            : picker.Suggest(level, Difficulty.Of(level, random));
        var wheel = picker.Take(level, answers);
        var bonusWords = level >= FirstLevelWithJar ? wheel.Words.Select(word => word.Text).Except(answers) : [];
        var hasStars = level % LevelsPerStarLevel == 0 && level != GuidedLevel;
        return new Level(
            Id: $"{level}",
            Title: $"Level {level}",
            Word: wheel.Scrambled(lexicon, random),
            Answers: string.Join(',', hasStars ? WithStars(answers) : answers),
            Extra: string.Join(',', bonusWords));
    }

    /// <summary>Stars two to four letters of one of the longer answers, by writing "_" after each.</summary>
    private string[] WithStars(string[] answers)
    {
        var row = random.Next(answers.Length / 2, answers.Length);
        var word = answers[row];
        var stars = Enumerable.Range(0, word.Length).ToArray();
        random.Shuffle(stars);
        stars = stars[..((word.Length + 1) / 2)];
        var starred = string.Concat(word.Select((letter, place) => stars.Contains(place) ? $"{letter}_" : $"{letter}"));
        return [.. answers[..row], starred, .. answers[(row + 1)..]];
    }
}
