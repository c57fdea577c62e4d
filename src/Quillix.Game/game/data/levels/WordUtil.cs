/// <summary>Turns a level's texts into words and star flags, with two small helpers of the play screen.</summary>
public static class WordUtil
{
    private const string StarMark = "_";

    /// <summary>The words of an answers or bonus-words text, without star marks, in the order of the board.</summary>
    public static List<T> GetWordListFromString<T>(string? values, char split, string levelID)
        where T : IParsable<T> =>
        [.. InBoardOrder(values, split, levelID).Select(word => T.Parse(WithoutMarks(word), null))];

    /// <summary>For each answer in the order of the board, a "1" per star letter and a "0" per other letter.</summary>
    public static List<string> GetWordStarPosition(string? values, string levelID) =>
        [.. InBoardOrder(values, ',', levelID).Select(StarFlags)];

    /// <summary>The number of levels in a section.</summary>
    public static int GetNumLevels(int world, int subWorld) =>
        StaticInfo.gamedata.chapter[world].section[subWorld].subsection.Count;

    /// <summary>The bend of a curved flight: the midpoint, moved to the left of the flight by a distance.</summary>
    public static Vector2 GetWordMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var flight = end - begin;
        var left = flight == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new(-flight.Y, flight.X));
        return ((begin + end) / 2) + (left * delta);
    }

    /// <summary>The element at an index, or the last one for an index beyond the end.</summary>
    public static T? GetWordRandom<T>(int Num, T[] arr) =>
        arr is [] ? default : arr[Math.Clamp(Num, 0, arr.Length - 1)];

    private static IEnumerable<string> InBoardOrder(string? values, char split, string levelID)
    {
        var words = (values ?? "").Split(split).Where(word => WithoutMarks(word).Length > 0);

        // The guided words of these two tutorial levels are expected on fixed rows.
        return levelID is "1" or "12" ? words : words.OrderBy(word => WithoutMarks(word).Length);
    }

    private static string WithoutMarks(string word) => word.Replace(StarMark, "");

    private static string StarFlags(string word) => string.Concat(
        from i in Enumerable.Range(0, word.Length)
        where !IsMarkAt(word, i)
        select IsMarkAt(word, i + 1) ? '1' : '0');

    private static bool IsMarkAt(string word, int index) => word.AsSpan(index).StartsWith(StarMark);
}
