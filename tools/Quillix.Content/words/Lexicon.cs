namespace Quillix.Content;

/// <summary>Decides which words the game accepts, and which of those it may ask for.</summary>
public sealed class Lexicon
{
    private const int ShortestWord = 3;

    // Sizes of the dictionary, and how often a word within each must be said in films to count as everyday.
    private const int CoreSize = 20;
    private const int CoreFrequency = 25;
    private const int FamiliarSize = 35;
    private const int FamiliarFrequency = 60;

    // Most uses of a word that is usually capitalised, such as ROSE or BILL, are somebody's name.
    private const int NameDiscount = 6;

    private readonly Dictionary<string, (int Count, bool IsCapitalised)> frequencies = [];
    private readonly HashSet<string> dictionary;
    private readonly HashSet<string> banned;
    private readonly ILookup<string, Word> anagrams;

    public Lexicon(WordSources sources)
    {
        foreach (var (word, count, isCapitalised) in sources.Frequencies())
        {
            frequencies.TryAdd(word, (count, isCapitalised));
        }

        var entries = sources.Dictionary().ToList();
        dictionary = [.. entries.Select(entry => entry.Word)];
        banned = WithInflections(sources.Words("banned").Concat(sources.NaughtyWords()));

        // Answers are spelled the American way; the other spellings are bonus words.
        var sizes = entries
            .Where(entry => entry is { Spelling: "english" or "american", Size: <= FamiliarSize })
            .GroupBy(entry => entry.Word, entry => entry.Size)
            .ToDictionary(group => group.Key, group => group.Min());
        var inflected = sizes.Keys.Where(word => word.Length >= ShortestWord).SelectMany(Inflections.Of).ToHashSet();
        var bonusOnly = WithInflections(sources.Words("bonus-only"));
        var alsoEveryday = sources.Words("also-everyday").ToHashSet();

        Words = [.. dictionary
            .Where(text => text.Length >= ShortestWord && !IsBanned(text))
            .Order(StringComparer.Ordinal)
            .Select(Describe)];
        anagrams = Words.ToLookup(word => Sorted(word.Text));

        Word Describe(string text)
        {
            var (count, isCapitalised) = frequencies.GetValueOrDefault(text);
            var isFamiliar = sizes.TryGetValue(text, out var size);
            var isFrequent = isFamiliar && count >= (size <= CoreSize ? CoreFrequency : FamiliarFrequency);
            var isEveryday = alsoEveryday.Contains(text) || (isFrequent && !bonusOnly.Contains(text));
            var commonness = Math.Round(Math.Log2(1 + (isCapitalised ? count / NameDiscount : count)), 2);
            return new Word(text, commonness, isFamiliar || isEveryday, isEveryday, inflected.Contains(text));
        }
    }

    /// <summary>Every accepted word, in alphabetical order.</summary>
    public IReadOnlyList<Word> Words { get; }

    /// <summary>The letters in alphabetical order: what all anagrams of a word have in common.</summary>
    public static string Sorted(string letters) => string.Concat(letters.Order());

    public bool IsBanned(string text) => banned.Contains(text);

    /// <summary>Whether the text is in the dictionary or is said in films, as names and slang are.</summary>
    public bool IsKnown(string text) => dictionary.Contains(text) || frequencies.ContainsKey(text);

    /// <summary>The accepted words that use each of the letters at most once, in alphabetical order.</summary>
    public IReadOnlyList<Word> SpelledFrom(string letters)
    {
        List<string> subsets = [""];
        foreach (var letter in letters.Order())
        {
            subsets.AddRange([.. subsets.Select(subset => subset + letter)]);
        }

        return [.. subsets.Distinct().SelectMany(key => anagrams[key]).OrderBy(w => w.Text, StringComparer.Ordinal)];
    }

    private static HashSet<string> WithInflections(IEnumerable<string> words) =>
        [.. words.SelectMany(word => Inflections.Of(word).Append(word))];
}
