/// <summary>Decides what a coin video pays: the table's next row for each video of a run, then its last.</summary>
public static class AdVideoCoinManager
{
    private static List<coinInfo> adVideoCoinCfgs = [];
    private static int watchCount;

    public static void Initialize(string config) =>
        adVideoCoinCfgs = ConfigText.Parse(config, ConfigJson.Default.AdVideoCoinCfg).coin;

    /// <summary>Draws the coins for the next video.</summary>
    public static int SetData()
    {
        var row = adVideoCoinCfgs[Math.Min(watchCount++, adVideoCoinCfgs.Count - 1)];
        var range = Array.ConvertAll(row.number.Split(','), int.Parse);
        return Dice.Range(range[0], range[1] + 1);
    }
}
