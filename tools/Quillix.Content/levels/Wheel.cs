namespace Quillix.Content;

/// <summary>A set of letters and all that can be spelled from it.</summary>
/// <param name="Keyword">The best everyday word that uses every letter.</param>
/// <param name="Words">Every accepted word, the keyword among them.</param>
internal sealed record Wheel(Word Keyword, IReadOnlyList<Word> Words)
{
    private const int MostLetters = 7;

    /// <summary>The letters in alphabetical order.</summary>
    public string Letters { get; } = Lexicon.Sorted(Keyword.Text);

    public int Size => Letters.Length;

    /// <summary>One wheel for each set of letters that an everyday word has.</summary>
    public static List<Wheel> AllOf(Lexicon lexicon) =>
    [
        .. lexicon.Words
            .Where(word => word is { IsEveryday: true, Length: <= MostLetters })
            .OrderBy(word => word.IsInflected)
            .ThenByDescending(word => word.Commonness)
            .DistinctBy(word => Lexicon.Sorted(word.Text))
            .Select(keyword => new Wheel(keyword, lexicon.SpelledFrom(keyword.Text))),
    ];

    /// <summary>The letters in an order that neither gives an answer away nor spells anything rude.</summary>
    public string Scrambled(Lexicon lexicon, Random random)
    {
        var letters = Letters.ToCharArray();
        while (true)
        {
            random.Shuffle(letters);
            var order = new string(letters);
            if (!lexicon.IsBanned(order) && !Words.Any(word => word.IsEveryday && word.Text == order))
            {
                return order;
            }
        }
    }
}
