using System.Text.Json;

/// <summary>Reads the text "AdKey" and keeps its rows.</summary>
public static class AdsKeyDate
{
    public static List<AdsKeyItem> adsKeyItems { get; private set; } = [];

    /// <exception cref="JsonException">The text is not a unit list.</exception>
    public static List<AdsKeyItem> Initialize(string config)
    {
        var root = JsonSerializer.Deserialize(config, RemoteConfigJson.Default.AdsKeyCfg);
        return adsKeyItems = RemoteConfigJson.Rows(root?.KeyList);
    }
}
