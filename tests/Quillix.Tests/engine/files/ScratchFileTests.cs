/*
 * Plants a symbolic link under the name of a file that the game makes in its data folder, then has
 * the game make that file. The link's target must keep its text, the link must be gone, and the
 * new content must be in the data folder. Make maps each name to the operation that writes it and
 * tells the test what to look for.
 */
namespace Quillix.Tests;

/// <summary>Someone else who can write the data folder plants links where the game makes its files.</summary>
public sealed class ScratchFileTests : IDisposable
{
    private const string Kept = "the player's own file";

    private readonly Device device = new();
    /// <summary>
    /// Lies outside the data folder, so a write that followed the link would show up here.
    /// </summary>
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("quillix-elsewhere-");

    public void Dispose()
    {
        device.Dispose();
        elsewhere.Delete(recursive: true);
    }

    [Theory]
    [InlineData("prefsData.txt.tmp")]
    [InlineData("prefsData.txt.bad")]
    [InlineData("notifications.json")]
    [InlineData("instance.probe")]
    [InlineData("a.ab.download")]
    [InlineData("a.ab.unpacked")]
    public void A_link_planted_where_a_file_is_made_goes_and_what_it_points_at_stays(string name)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link takes an administrator there.");
        var target = Path.Combine(elsewhere.FullName, "target");
        File.WriteAllText(target, Kept);
        var planted = Path.Combine(device.DataFolder, name);
        File.CreateSymbolicLink(planted, target);

        var made = Make(name);

        Assert.Equal(Kept, File.ReadAllText(target));
        // LinkTarget is null for a plain file and for one that is not there, so names that are
        // only used in passing satisfy this too.
        Assert.Null(new FileInfo(planted).LinkTarget);
        // The pattern does not match null, so a case that leaves nothing to read ends here.
        if (made is var (file, expected))
        {
            Assert.Contains(expected, File.ReadAllText(Path.Combine(device.DataFolder, file)));
        }
    }

    /// <summary>Does what makes the file, and says what a file of the folder then holds, if anything.</summary>
    private (string File, string Expected)? Make(string name)
    {
        var save = Path.Combine(device.DataFolder, PrefsManager.SaveFileName);
        switch (name)
        {
            case "prefsData.txt.tmp":
                device.RunUnlaunched(_ =>
                {
                    PrefsManager.Initialize(autoSaveData: false);
                    PrefsManager.SetInt("coins", 5);
                    PrefsManager.ManualySave();
                });
                // The temporary file is only a step on the way, so the coins are looked for in the
                // save itself.
                return (PrefsManager.SaveFileName, """{"Key":"coins","Value":5}""");
            case "prefsData.txt.bad":
                // A lone brace is not valid JSON, so loading fails and the broken text is kept
                // under the .bad name.
                File.WriteAllText(save, "{");
                device.RunUnlaunched(_ => PrefsManager.Initialize(autoSaveData: false));
                return (name, "{");
            case "notifications.json":
                device.RunUnlaunched(_ => Outside.Notifications.Schedule(new(7, "Gift", "", Clock.Now.AddHours(1))));
                return (name, "Gift");
            case "instance.probe":
                DataFolder.Claim(device.DataFolder).Dispose();
                return null;
            case "a.ab.download":
                using (var content = new DownloadContent(Path.Combine(device.DataFolder, "a.ab")))
                {
                    content.Begin(Device.FirstStart, isResumed: false);
                    "fetched"u8.CopyTo(content.Buffer);
                    content.Write("fetched".Length);
                    // The state has to be set before Close, so that the content is finished as a
                    // complete download and ends up as a.ab.
                    content.State = DownloadContent.emState.Completed;
                    content.Close();
                }

                return ("a.ab", "fetched");
            default:
                // Packing happens outside the data folder, so that only the decoder's output meets
                // the link.
                var plain = Path.Combine(elsewhere.FullName, "plain");
                File.WriteAllText(plain, "unpacked");
                Lzma.Encode(plain, plain + ".7z");
                Lzma.Decode(plain + ".7z", Path.Combine(device.DataFolder, name));
                return (name, "unpacked");
        }
    }
}
