namespace Quillix.Content;

/// <summary>The regular endings of English, by spelling alone: what they make need not be a word.</summary>
public static class Inflections
{
    /// <summary>The word with -s, -ed and -ing.</summary>
    public static string[] Of(string word) => word switch
    {
        [.. var stem, 'E'] => [Plural(word), stem + "ED", stem + "ING"],
        [.. var stem, 'Y'] when !IsVowel(stem[^1]) => [Plural(word), stem + "IED", word + "ING"],
        [.., var last] when DoublesItsEnd(word) => [Plural(word), $"{word}{last}ED", $"{word}{last}ING"],
        _ => [Plural(word), word + "ED", word + "ING"],
    };

    public static string Plural(string word) => word switch
    {
        [.., 'S' or 'X' or 'Z'] or [.., 'C' or 'S', 'H'] => word + "ES",
        [.. var stem, 'Y'] when !IsVowel(stem[^1]) => stem + "IES",
        _ => word + "S",
    };

    /// <summary>Whether one of the two words is merely the other's plural.</summary>
    public static bool DifferInNumber(string one, string other) => Plural(one) == other || Plural(other) == one;

    private static bool IsVowel(char letter) => letter is 'A' or 'E' or 'I' or 'O' or 'U';

    private static bool DoublesItsEnd(string word) =>
        word is [.., var vowel, not ('S' or 'W' or 'X' or 'Y')] && IsVowel(vowel) && word.Count(IsVowel) == 1;
}
