using System.Text.RegularExpressions;

namespace Quillix.Content;

/// <summary>Finds the ways in which people really get a word wrong.</summary>
internal sealed class Misspeller(Lexicon lexicon, IReadOnlySet<string> rareWords)
{
    /// <summary>What is mistaken for what, with how tempting the slip is, from 1 to 3.</summary>
    private static readonly Slip[] Slips =
    [
        // Doubled and dropped letters.
        new(@"([^AEIOU])\1", "$1", 3),
        new(@"(?<=[^AEIOU][AEIOU]|^[AEIO])([BCDFGLMNPRST])(?=[AEIOUY].|Y$)", "$1$1", 2),
        new(@"(?<=..[^AEIOU][AEIU])L$", "LL", 2),
        new(@"(?<=[AEIOU].*[^AEIOUL])E$", "", 1),
        new(@"(?<=[^AEIOU])E(?=LY$|FUL$|MENT$)", "", 3),
        new(@"(?<=^W)H|^W(?=R)|^K(?=N)|(?<=M)[BN]$|(?<=S)T(?=LE|EN$)|D(?=GE)|T(?=CH)|(?<=G)U(?=[AEI])", "", 3),
        new(@"(?<=[AEIOU])CK", "K", 1),

        // Vowels in the wrong order, or others that sound the same.
        new(@"IE(?=[^R])", "EI", 3),
        new("EI", "IE", 3),
        new(@"(?<!Q)U([AI])", "$1U", 2),
        new(@"AI(?=.)", "IA", 1),
        new(@"(?<=[^AEIOU])EA(?=[^AEIOU])", "EE", 2),
        new(@"(?<=[^AEIOU])EE(?=[^AEIOU])", "EA", 2),
        new(@"OU(?=N[DTC])", "OW", 2),
        new("OUS$", "US", 3),
        new(@"(?<=[^AEIOU])[IU]R(?=[^AEIOURY])", "ER", 2),
        new(@"(?<=[^AEIOU])ER(?=[^AEIOURY].)", "UR", 2),
        new(@"(?<=[^AEIOU])Y(?=[^AEIOU])", "I", 3),

        // Unstressed vowels, which all sound alike.
        new(@"(?<=[AEIOUY][^AEIOU]+)[AO](?=RY?$|N$)", "E", 3),
        new(@"(?<=[AEIOUY][^AEIOU]+)A(?=NT$|NCE$|L$|CE$)", "E", 3),
        new(@"(?<=[AEIOUY][^AEIOU]+)E(?=NT$|NCE$|RY$|L$)", "A", 3),
        new(@"(?<=[AEIOUY][^AEIOU]+)E(?=[RN]$)", "O", 2),
        new(@"(?<=[AEIOUY][^AEIOU]+)E(?=T$|SS$|ST$)", "I", 2),
        new(@"(?<=[AEIOUY][^AEIOU]+)[AE](?=[^AEIOU][AEIOUY][^O])", "I", 1),
        new(@"(?<=[AEIOUY][^AEIOU]+)[IO](?=[^AEIOU](?:[AIOUY]|E[^L]))", "A", 2),
        new(@"(?<=[AEIOUY][^AEIOU]+)I(?=[^AEIOU](?:[AIOUY]|E[^L])|[TNL]$)", "E", 2),
        new(@"(?<=^[DRB])E(?=[^AEIOU][AEIOU]..)", "I", 2),

        // Endings and consonants spelled by ear.
        new(@"(?<=[^AEIOUL])LE$", "EL", 3),
        new(@"(?<=[^AEIOUL])[AE]L$", "LE", 2),
        new(@"(?<=[AEIOU][^AEIOU]+)Y$", "EY", 1),
        new("EY$", "Y", 3),
        new("(?<!S)TION$", "SION", 3),
        new("S?SION$", "TION", 3),
        new("PH", "F", 3),
        new("(?<![SCX])C(?=[EIY])", "S", 2),
        new("(?<=[AEIOUNR])S(?=E$)", "C", 2),
    ];

    /// <summary>The word's misspellings, none of them a word, a name or anything rude.</summary>
    public IEnumerable<(string Text, int Temptation)> Of(string word) =>
        Slips.OrderByDescending(slip => slip.Temptation)
            .SelectMany(slip => slip.AppliedTo(word).Select(text => (Text: text, slip.Temptation)))
            .DistinctBy(wrong => wrong.Text)
            .Where(wrong => !lexicon.IsKnown(wrong.Text) && !rareWords.Contains(wrong.Text))
            .Where(wrong => !HidesBannedWord(wrong.Text));

    private bool HidesBannedWord(string text) =>
        Enumerable.Range(0, text.Length).Any(start =>
            Enumerable.Range(1, text.Length - start).Any(length => lexicon.IsBanned(text.Substring(start, length))));

    private sealed record Slip(string Pattern, string Replacement, int Temptation)
    {
        private readonly Regex regex = new(Pattern);

        /// <summary>The word with this slip made once, for each place that invites it.</summary>
        public IEnumerable<string> AppliedTo(string word) => regex.Matches(word)
            .Select(match => word[..match.Index] + match.Result(Replacement) + word[(match.Index + match.Length)..]);
    }
}
