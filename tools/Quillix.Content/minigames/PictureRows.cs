namespace Quillix.Content;

/// <summary>Chooses the letter that each word of the picture game lacks.</summary>
internal static class PictureRows
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Each word in lower case, as its picture is named, with "_" before the missing letter. The four words of a
    /// stage must lack different letters, so the gaps are spread over the alphabet.
    /// </summary>
    public static IEnumerable<string> Of(IEnumerable<string> words, Lexicon lexicon, Random random)
    {
        Dictionary<char, int> uses = [];
        foreach (var word in words)
        {
            // The player tries other letters in the gap, and none of them may make the word a rude one.
            var gap = Enumerable.Range(0, word.Length)
                .Where(place => !Alphabet.Any(letter => lexicon.IsBanned(word[..place] + letter + word[(place + 1)..])))
                .MinBy(place => uses.GetValueOrDefault(word[place]) + random.NextDouble());
            uses[word[gap]] = uses.GetValueOrDefault(word[gap]) + 1;
            yield return word.Insert(gap, "_").ToLowerInvariant();
        }
    }
}
