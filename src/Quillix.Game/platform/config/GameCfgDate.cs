using System.Text.Json;

/// <summary>Reads the text "GameConstCfg".</summary>
public static class GameCfgDate
{
    /// <summary>The tuning record, or null when the text is empty or cannot be read.</summary>
    public static GameCfg? Initialize(string config)
    {
        try
        {
            return JsonSerializer.Deserialize(config, RemoteConfigJson.Default.GameCfg);
        }
        catch (JsonException exception)
        {
            Log.Warn($"GameConstCfg cannot be read: {LogText.Escape(exception.Message)}");
            return null;
        }
    }
}
