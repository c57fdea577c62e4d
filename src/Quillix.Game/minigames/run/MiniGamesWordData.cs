/// <summary>The word lists of the four modes. A row that its mode cannot show is left out.</summary>
public static class MiniGamesWordData
{
    /// <summary>Marks the right candidate of a row, or stands before a picture word's missing letter.</summary>
    public const string Mark = "_";

    private const int Moles = 4;
    private const int Nails = 3;
    private const int Teeth = 4;

    // Each list starts with enough for one stage, which stays if its text turns out to be of no use.
    public static List<MiniGamesWordDataItem> moleModeWordDataCfg { get; private set; } =
        Rows("GARDAN,GARDEN_,GARDDEN,GARDIN");

    public static List<MiniGamesWordDataItem> nailModeWordDataCfg { get; private set; } = Rows("HAMER,HAMMAR,HAMMER_");

    public static List<MiniGamesWordDataItem> toothModeWordDataCfg { get; private set; } =
        Rows("DENTIST_,DENTEST,DENNTIST,DANTIST");

    public static List<MiniGamesWordDataItem> picModeWordDataCfg { get; private set; } =
        Rows("ancho_r", "_ant", "app_le", "avocad_o");

    public static void Initialize(string config, MiniGamesMode miniGamesMode)
    {
        switch (miniGamesMode)
        {
            case MiniGamesMode.MoleMode:
                moleModeWordDataCfg = ReadSpellings(config, Moles) ?? moleModeWordDataCfg;
                break;
            case MiniGamesMode.NailMode:
                nailModeWordDataCfg = ReadSpellings(config, Nails) ?? nailModeWordDataCfg;
                break;
            case MiniGamesMode.ToothMode:
                toothModeWordDataCfg = ReadSpellings(config, Teeth) ?? toothModeWordDataCfg;
                break;
            case MiniGamesMode.PicMode:
                picModeWordDataCfg = ReadPictures(config) ?? picModeWordDataCfg;
                break;
        }
    }

    public static List<MiniGamesWordDataItem> Of(MiniGamesMode mode) => mode switch
    {
        MiniGamesMode.MoleMode => moleModeWordDataCfg,
        MiniGamesMode.NailMode => nailModeWordDataCfg,
        MiniGamesMode.ToothMode => toothModeWordDataCfg,
        _ => picModeWordDataCfg,
    };

    private static List<MiniGamesWordDataItem> Rows(params string[] words) =>
        [.. words.Select(word => new MiniGamesWordDataItem("", word))];

    private static List<MiniGamesWordDataItem>? ReadSpellings(string config, int candidates) => Read(
        config,
        isSound: row => row.Split(',').Length == candidates,
        isEnough: rows => rows.Count > 0);

    private static List<MiniGamesWordDataItem>? ReadPictures(string config) => Read(
        config,
        isSound: row => MiniGamesManager.GetLetter(row) is [var letter] && char.IsAsciiLetter(letter),
        isEnough: rows => rows.DistinctBy(row => PictureStage.MissingLetter(row.word)).Count() >= PictureStage.wordNum);

    private static List<MiniGamesWordDataItem>? Read(
        string config, Func<string, bool> isSound, Func<List<MiniGamesWordDataItem>, bool> isEnough)
    {
        MiniGamesWordDataList? list = null;
        JsonFileReader.ReadFromString(ref list, config, ConfigJson.Default.MiniGamesWordDataList);
        var rows = ConfigText.SoundRows(list?.dataList, row => row.word?.Split(Mark) is [_, _] && isSound(row.word));
        if (isEnough(rows))
        {
            return rows;
        }

        Log.Error("MiniGamesWordData: too few rows for a stage");
        return null;
    }
}

/// <summary>The root of a word list's text.</summary>
public sealed record MiniGamesWordDataList(List<MiniGamesWordDataItem?>? dataList);

/// <summary>A stage's candidates, as in "LITTEL,LITTLE_,LITLE", or a picture's word, as in "ap_ple".</summary>
public sealed record MiniGamesWordDataItem(string id, string word);
