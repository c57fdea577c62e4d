/// <summary>The time limits of the stages, from the text "miniGameTimeCfg".</summary>
public static class MiniGamesTimeData
{
    public static List<MiniGamesTimeDataItem> miniGamesTimeDataCfg { get; private set; } = [];

    public static void Initialize(string config)
    {
        MiniGamesTimeDataList? table = null;
        JsonFileReader.ReadFromString(ref table, config, ConfigJson.Default.MiniGamesTimeDataList);
        miniGamesTimeDataCfg = ConfigText.SoundRows(table?.dataList, row => row.time > 0 && StagesOf(row) is not null);
        Log.Info(["MiniGamesTimeData", .. miniGamesTimeDataCfg.Select(row => $"{row.level}={row.time}")]);
    }

    /// <summary>The seconds of the first row that covers a stage, if one does.</summary>
    public static int? SecondsFor(int stage) =>
        miniGamesTimeDataCfg.Find(row => StagesOf(row) is var (first, last) && first <= stage && stage <= last)?.time;

    private static (int First, int Last)? StagesOf(MiniGamesTimeDataItem row) =>
        row.level?.Split(',') is [var low, var high]
        && int.TryParse(low, out var first) && int.TryParse(high, out var last)
            ? (first, last)
            : null;
}

/// <summary>The root of the time table's text.</summary>
public sealed record MiniGamesTimeDataList(List<MiniGamesTimeDataItem?>? dataList);

/// <summary>The seconds for some stages: <c>level</c> is "first,last", both included.</summary>
public sealed record MiniGamesTimeDataItem(string id, string? level, int time);
