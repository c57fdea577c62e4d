using System.Text.Json;

/// <summary>Reads the text "AdGroup" and keeps its rows.</summary>
public static class AdsGroupData
{
    public static List<AdsGroupItem> adsGroupItems { get; private set; } = [];

    /// <exception cref="JsonException">The text is not a group list.</exception>
    public static List<AdsGroupItem> Initialize(string config)
    {
        var root = JsonSerializer.Deserialize(config, RemoteConfigJson.Default.AdsGroupCfg);
        return adsGroupItems = RemoteConfigJson.Rows(root?.AdGroupList);
    }
}
