using System.Globalization;

namespace Framework.Manager;

/// <summary>The one way in which local date-times are stored: the same in every region, and free of commas.</summary>
public static class StoredDate
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string ToText(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is not a stored date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    /// <summary>The date under a key of the save store; null when it is absent or does not parse.</summary>
    public static DateTime? Get(string key) => Parse(PrefsManager.GetString(key));

    public static void Set(string key, DateTime time) => PrefsManager.SetString(key, ToText(time));
}
