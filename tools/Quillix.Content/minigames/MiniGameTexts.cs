namespace Quillix.Content;

/// <summary>Generates the words of the four mini games and their time limits.</summary>
public static class MiniGameTexts
{
    private const int Seed = 300;

    // A row has as many candidates as its screen has moles, nails or teeth.
    private const int Moles = 4;
    private const int Nails = 3;
    private const int Teeth = 4;

    /// <summary>The shortest limit still leaves time to read four words and to steer the pliers to one.</summary>
    private static readonly (int FirstStage, int LastStage, int Seconds)[] TimeLimits =
    [
        (1, 5, 12), (6, 10, 10), (11, 15, 9), (16, 20, 8), (21, 30, 7), (31, 45, 6), (46, int.MaxValue, 5),
    ];

    public static IEnumerable<GeneratedText> Generate(WordSources sources)
    {
        var lexicon = new Lexicon(sources);
        var random = new Random(Seed);
        var misspeller = new Misspeller(lexicon, sources.Words("rare-words").ToHashSet());
        var spellings = new SpellingRows(lexicon, misspeller, random);

        yield return Words("MoleModeWordCfg", spellings.Deal(Moles));
        yield return Words("NailModeWordCfg", spellings.Deal(Nails));
        yield return Words("ToothModeWordCfg", spellings.Deal(Teeth));
        yield return Words("PicModeWordCfg", PictureRows.Of(sources.Pictures(), lexicon, random));

        var limits = TimeLimits.Select((limit, index) =>
            new TimeRow($"{index + 1}", $"{limit.FirstStage},{limit.LastStage}", limit.Seconds));
        yield return GeneratedText.Resource("miniGameTimeCfg", new([.. limits]), MiniGameJson.Default.TimeTable);
    }

    private static GeneratedText Words(string name, IEnumerable<string> rows) => GeneratedText.Resource(
        name,
        new WordTable([.. rows.Select((row, index) => new WordRow($"{index + 1}", row))]),
        MiniGameJson.Default.WordTable);
}
