namespace Quillix.Content;

/// <summary>Deals rows of one right spelling among wrong ones, from the words that are easiest to get wrong.</summary>
internal sealed class SpellingRows(Lexicon lexicon, Misspeller misspeller, Random random)
{
    private const int RowsPerMode = 300;
    private const int FewestLetters = 5;

    /// <summary>What fits a mole's board, a nail's plate and a tooth's bag.</summary>
    private const int MostLetters = 8;

    /// <summary>Spelling is the puzzle, so the word itself must be one that everybody knows.</summary>
    private const double LeastCommonness = 6.5;

    /// <summary>Modes share only the most tempting words: one that was dealt before counts this much less.</summary>
    private const double RepeatPenalty = 2.5;

    private readonly HashSet<string> dealt = [];

    /// <summary>The rows of one mode: candidates joined by commas, with "_" after the right one.</summary>
    public List<string> Deal(int candidates)
    {
        var best = lexicon.Words
            .Where(word => word is { IsEveryday: true, IsInflected: false, Commonness: >= LeastCommonness })
            .Where(word => word.Length is >= FewestLetters and <= MostLetters)
            .OrderByDescending(word => word.Commonness)
            .Select(word => RowOf(word.Text, candidates - 1))
            .Where(row => row.Wrong.Length == candidates - 1)
            .OrderByDescending(row => row.Temptation - (dealt.Contains(row.Right) ? RepeatPenalty : 0))
            .Take(RowsPerMode)
            .ToList();
        dealt.UnionWith(best.Select(row => row.Right));
        return [.. best.Select((row, index) => Join(row, rightPlace: index % candidates))];
    }

    private Row RowOf(string word, int wrongCount)
    {
        var slips = misspeller.Of(word).Where(slip => slip.Text.Length <= MostLetters).Take(wrongCount).ToList();
        return new Row(word, [.. slips.Select(slip => slip.Text)], slips.Sum(slip => slip.Temptation));
    }

    private string Join(Row row, int rightPlace)
    {
        random.Shuffle(row.Wrong);
        return string.Join(',', [.. row.Wrong[..rightPlace], row.Right + "_", .. row.Wrong[rightPlace..]]);
    }

    private sealed record Row(string Right, string[] Wrong, int Temptation);
}
