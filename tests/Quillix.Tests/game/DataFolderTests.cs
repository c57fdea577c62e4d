using System.Diagnostics;

namespace Quillix.Tests;

/// <summary>
/// What a new player's machine may hold under the names that the game reads or writes in its data folder. The
/// player at level 3 with 4,750 coins starts, plays and saves whatever lies there, and nothing outside changes. Each
/// kind of entry has a class of its own below, which names its cases, so that the runner plays the kinds side by side.
/// </summary>
public abstract class DataFolderTests : IDisposable
{
    private static readonly string StartUpText = $"{GameEntry.Version}GameConstCfg.json";

    private static readonly string[] Names =
    [
        "prefsData.txt", "prefsData.txt.bak", "prefsData.txt.tmp", "prefsData.txt.bak.tmp", "prefsData.txt.bad",
        StartUpText, $"{StartUpText}.tmp", "notifications.json",
        "analytics/firebase.jsonl", "AssetBundle/ResourcesManifest.json", "AssetBundle/AssetBundle",
        "AssetBundle/PackagedBuild.txt", "AssetBundle/resources.ab",
    ];

    internal static readonly string[] Kinds =
        ["plain file", "folder", "empty folder", "fifo", "dangling link", "link to a folder"];

    private readonly Device device = new(Saves.AtLevel(3).WithCoins(4750));
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("quillix-elsewhere-");

    public void Dispose()
    {
        device.Dispose();
        elsewhere.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    [Theory]
    [MemberData("Cases")]
    public void Whatever_lies_at_a_name_the_game_starts_plays_and_saves(string name, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made with Linux's tools here.");
        device.Run(_ => { });
        var path = Path.Combine(device.DataFolder, name);
        Plant(path, kind, elsewhere);

        // A folder that holds something is someone's, so neither a scratch file nor the file that it becomes takes its
        // place: the save then fails, and the backup and the copy of a start-up text are left until the next start.
        string[] written = ["prefsData.txt.tmp", "prefsData.txt.bak.tmp", "prefsData.txt.bak", StartUpText];
        var isInTheWay = kind == "folder" && written.Contains(name);
        var isRefused = isInTheWay && name == "prefsData.txt.tmp";
        WithinAMinute(() => device.Run(player =>
        {
            Assert.Equal((4750, 3), (GameUser.UserCoin, UserLevel.unlockedLevelId));
            GameUser.AddUserCoin(1);
            player.Wait(1.5f);
            Assert.Equal(isInTheWay ? 1 : 0, player.Errors.Count(line => line.Contains($"'{path}' is in the way")));
        }));
        WithinAMinute(() => device.Run(_ => Assert.Equal(isRefused ? 4750 : 4751, GameUser.UserCoin)));

        AssertUntouched(elsewhere);
    }

    [Theory]
    [MemberData("LockCases")]
    public void Whatever_lies_at_the_lock_the_folder_is_claimed_or_refused_in_one_line_that_names_it(
        string name, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made with Linux's tools here.");
        var path = Path.Combine(device.DataFolder, name);
        Plant(path, kind, elsewhere);

        Exception? refusal = null;
        WithinAMinute(() => refusal = Record.Exception(() => DataFolder.Claim(device.DataFolder).Dispose()));

        // A folder that holds something is someone's, and stays.
        Assert.Equal(kind == "folder", refusal is StartException);
        Assert.True(refusal is null or StartException, $"{refusal}");
        Assert.Contains($"'{path}' is in the way", refusal?.Message ?? $"'{path}' is in the way");
        Assert.DoesNotContain('\n', refusal?.Message ?? "");
        AssertUntouched(elsewhere);
    }

    internal static TheoryData<string, string> Table(string[] names, params string[] kinds) =>
        new(names.SelectMany(name => (kinds.Length == 0 ? Kinds : kinds).Select(kind => (name, kind))));

    protected static TheoryData<string, string> CasesOf(string kind) => Table(Names, kind);

    protected static TheoryData<string, string> LockCasesOf(string kind) =>
        Table(["instance.lock", "instance.probe"], kind);

    /// <summary>Runs a start on a thread of its own, since a start that waits on a pipe would wait for good.</summary>
    private static void WithinAMinute(Action run)
    {
        var started = Task.Factory.StartNew(run, TaskCreationOptions.LongRunning);
        Assert.True(started.Wait(TimeSpan.FromMinutes(1)), "The start hangs.");
    }

    /// <summary>What lies outside the data folder, where a link may point: a folder, which must stay empty.</summary>
    internal static void AssertUntouched(DirectoryInfo elsewhere)
    {
        Assert.Equal(["folder"], elsewhere.GetFileSystemInfos().Select(entry => entry.Name));
        Assert.Empty(elsewhere.GetDirectories("folder")[0].GetFileSystemInfos());
    }

    /// <summary>Puts a kind of entry at a path, in place of what lies there. Links point into the other folder.</summary>
    internal static void Plant(string path, string kind, DirectoryInfo elsewhere)
    {
        PlainFile.Remove(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var folder = Directory.CreateDirectory(Path.Combine(elsewhere.FullName, "folder")).FullName;
        switch (kind)
        {
            case "plain file":
                File.WriteAllText(path, "\u001b[2Jnot what the game wrote\n");
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "inside");
                break;
            case "empty folder":
                Directory.CreateDirectory(path);
                break;
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(elsewhere.FullName, "nothing"));
                break;
            default:
                Directory.CreateSymbolicLink(path, folder);
                break;
        }
    }
}

public sealed class DataFolderNamesHoldingAPlainFile : DataFolderTests
{
    public static TheoryData<string, string> Cases => CasesOf("plain file");

    public static TheoryData<string, string> LockCases => LockCasesOf("plain file");
}

public sealed class DataFolderNamesHoldingAFolder : DataFolderTests
{
    public static TheoryData<string, string> Cases => CasesOf("folder");

    public static TheoryData<string, string> LockCases => LockCasesOf("folder");
}

public sealed class DataFolderNamesHoldingAnEmptyFolder : DataFolderTests
{
    public static TheoryData<string, string> Cases => CasesOf("empty folder");

    public static TheoryData<string, string> LockCases => LockCasesOf("empty folder");
}

public sealed class DataFolderNamesHoldingAFifo : DataFolderTests
{
    public static TheoryData<string, string> Cases => CasesOf("fifo");

    public static TheoryData<string, string> LockCases => LockCasesOf("fifo");
}

public sealed class DataFolderNamesHoldingADanglingLink : DataFolderTests
{
    public static TheoryData<string, string> Cases => CasesOf("dangling link");

    public static TheoryData<string, string> LockCases => LockCasesOf("dangling link");
}

public sealed class DataFolderNamesHoldingALinkToAFolder : DataFolderTests
{
    public static TheoryData<string, string> Cases => CasesOf("link to a folder");

    public static TheoryData<string, string> LockCases => LockCasesOf("link to a folder");
}
