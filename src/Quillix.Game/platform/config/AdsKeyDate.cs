using System.Text.Json;

/// <summary>Reads the text "AdKey" and keeps its rows.</summary>
public static class AdsKeyDate
{
    public static List<AdsKeyItem> adsKeyItems { get; private set; } = [];

    /// <exception cref="JsonException">The text is not a unit list.</exception>
    public static List<AdsKeyItem> Initialize(string config) =>
        adsKeyItems = RemoteConfigJson.Rows(JsonSerializer.Deserialize(config, RemoteConfigJson.Default.AdsKeyCfg)?.KeyList);
}
