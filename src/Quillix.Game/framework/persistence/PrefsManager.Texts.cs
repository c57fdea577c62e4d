using System.Text;

namespace Framework.Manager;

// The copies of the start-up texts that are kept beside the save file.
public static partial class PrefsManager
{
    private const int OlderVersionsToClear = 3;

    public static void WriteStringAsJson(string fileName, string text) =>
        SaveFile.TryWrite(JsonPath(fileName), Encoding.UTF8.GetBytes(text));

    /// <summary>This version's copy of a start-up text, made from the packaged text when it is missing.</summary>
    public static string ReadFileAsString(string fileName)
    {
        var copyName = GameEntry.Version + fileName;
        var copyPath = JsonPath(copyName);
        var packaged = PackagedText(fileName);
        if (!PlainFile.Exists(copyPath))
        {
            if (packaged.Length == 0)
            {
                Log.Error("Write content cannot be empty!");
            }
            else
            {
                WriteStringAsJson(copyName, packaged);
            }
        }

        foreach (var oldCopy in VersionsBefore(GameEntry.Version).Select(old => JsonPath(old + fileName)))
        {
            if (File.Exists(oldCopy))
            {
                FileHelper.Try(() => File.Delete(oldCopy));
            }
        }

        // A copy that cannot be read must not stop the start-up.
        var text = packaged;
        if (PlainFile.Exists(copyPath))
        {
            FileHelper.Try(() => text = PlainFile.ReadAllText(copyPath));
        }

        return text;
    }

    /// <summary>Counts a version's digits down as one number: "1.10" gives "1.0.9", "1.0.8" and "1.0.7".</summary>
    public static IEnumerable<string> VersionsBefore(string version) =>
        int.TryParse(version.Replace(".", ""), out var number)
            ? Enumerable.Range(1, OlderVersionsToClear).Select(back => string.Join<char>('.', $"{number - back}"))
            : [];

    private static string JsonPath(string fileName) => Path.Combine(Stage.Host.DataFolder, fileName + ".json");

    private static string PackagedText(string fileName) => fileName switch
    {
        GameConst.LOCALADSKEYSCFG => StaticInfo.resourcesAdsKeyCfg,
        GameConst.LOCALADSGROUPCFG => StaticInfo.resourcesAdsGroupCfg,
        GameConst.LOCALGAMECFG => StaticInfo.resourcesGameCfg,
        _ => String_Empty,
    };
}
