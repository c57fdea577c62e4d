/*
 * Turns the text of an attribute into an object of the type that the member or node property
 * takes. Parse picks a reader by type and calls itself for the items of an array; colours go
 * through the style sheet and sprites through the asset lookup, so names are resolved while
 * reading. A wrong count of numbers, an unknown enum name or an unknown sprite raises a
 * FormatException that quotes the text.
 */
namespace Quillix.Engine;

/// <summary>
/// Reads the values of layout attributes. Numbers are parted by spaces, and the items of a list by commas.
/// </summary>
internal sealed class LayoutValues(StyleSheet styles, Func<string, object?> findAsset)
{
    /// <summary>One number for all sides, two for the sides and the ends, or left, top, right and bottom.</summary>
    public static Edges ParseEdges(string text) => Numbers(text) switch
    {
        [var all] => new(all, all, all, all),
        [var sides, var ends] => new(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException($"'{text}' is not one, two or four numbers."),
    };

    /// <summary>Two numbers, one for both, or an <see cref="Alignment"/>.</summary>
    public static Vector2 ParseVector(string text) =>
        text is [>= 'A', ..] ? ParseEnum<Alignment>(text).ToPoint() : Numbers(text) switch
        {
            [var both] => new(both),
            [var x, var y] => new(x, y),
            _ => throw new FormatException($"'{text}' is not one or two numbers."),
        };

    public static Array ParseList(Type itemType, string text, Func<string, object> parseItem)
    {
        // Empty items are dropped, so "1, 2,,3" gives three items and blank text gives an empty
        // array.
        var items = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // The array needs the exact item type, because a float[] member cannot be set to an
        // object[]. The copy below unboxes each parsed item into it.
        var array = Array.CreateInstance(itemType, items.Length);
        Array.ConvertAll(items, item => parseItem(item)).CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// A nullable type is read as the type inside it, since a boxed float also fits a float?
    /// member. Types without a case of their own, such as string, bool and float, fall through to
    /// Convert.ChangeType.
    /// </summary>
    public object Parse(Type type, string text) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        { IsArray: true } list => ParseList(list.GetElementType()!, text, item => Parse(list.GetElementType()!, item)),
        { IsEnum: true } choice => ParseEnum(choice, text),
        var t when t == typeof(Vector2) => ParseVector(text),
        var t when t == typeof(Edges) => ParseEdges(text),
        var t when t == typeof(Color) => styles.ParseColor(text),
        var t when t == typeof(Interval) => ParsePair(text, static (min, max) => new Interval(min, max)),
        var t when t == typeof(Keyframe) => ParsePair(text, static (time, value) => new Keyframe(time, value)),
        var t when t == typeof(Sprite) =>
            findAsset(Sprite.AddressOf(text)) ?? throw new FormatException($"There is no sprite '{text}'."),
        var t => Convert.ChangeType(text, t),
    };

    private static T ParsePair<T>(string text, Func<float, float, T> make)
    {
        // Borrowing the vector reader lets one number stand for both halves: "2" gives an Interval
        // from 2 to 2, and "2 5" one from 2 to 5.
        var pair = ParseVector(text);
        return make(pair.X, pair.Y);
    }

    private static T ParseEnum<T>(string text)
        where T : Enum => (T)ParseEnum(typeof(T), text);

    private static object ParseEnum(Type type, string text) =>
        Enum.TryParse(type, text, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a {type.Name}.");

    /// <summary>
    /// Repeated spaces count as one. Blank text gives an empty array, which the callers' patterns
    /// turn down with their own message.
    /// </summary>
    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), float.Parse);
}
