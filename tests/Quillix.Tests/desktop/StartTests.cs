/*
 * Checks how the game starts, and above all how it refuses to. Most tests that need the real
 * program run it through RealGame.Start, and AssertRefused holds the rules for a refusal: exit
 * code 1, a single error line, no output and nothing left in the test's folder. The settings tests
 * call SettingsFile.Load in this process instead, and the link tests use DesktopHost. Each test
 * case has its own temporary folder, which Dispose deletes.
 */
using System.Collections.Concurrent;

namespace Quillix.Tests;

public sealed class StartTests : IDisposable
{
    /// <summary>
    /// AssertRefused expects this folder to be empty, so a test that calls it must keep its own
    /// files elsewhere.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillix-");

    /// <summary>
    /// Nothing here creates the folder, so if it exists after a refusal, the game made it.
    /// </summary>
    private string DataFolder => Path.Combine(folder.FullName, "data");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Options are split at spaces, so no value here can contain one. The width of 0 parses but is
    /// no usable size, and 99999999999 is more than a 32-bit integer holds. /dev/zero has no end,
    /// so the limit has to apply during the read, not after it.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "'--bogus'")]
    [InlineData("--size big", "'big' is not a size")]
    [InlineData("--size 0x960", "'0x960' is not a size")]
    [InlineData("--size 540x99999999999", "is not a size")]
    [InlineData("--settings nowhere.json", "'nowhere.json' cannot be read")]
    [InlineData("--settings /dev/zero", "'/dev/zero' cannot be read: It holds more than 1 MiB.")]
    [InlineData("--settings /", "'/' cannot be read")]
    public void A_bad_option_is_refused_in_one_line(string options, string complaint) =>
        AssertRefused(["--data-dir", DataFolder, .. options.Split(' ')], complaint);

    [Fact]
    public void Settings_from_a_pipe_that_never_ends_are_refused_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This test makes a named pipe as Linux does.");
        // The pipe gets a folder of its own, because the test's folder has to stay empty.
        var pipes = Directory.CreateTempSubdirectory("quillix-pipe-");
        try
        {
            var pipe = Path.Combine(pipes.FullName, "settings");
            // The exit is awaited before the pipe is used. Otherwise the shell below could create
            // a plain file under that name.
            using (var make = new ChildProcess("mkfifo", [pipe]))
            {
                Assert.Equal(0, make.WaitForExit());
            }

            // With exec, yes takes over the shell's process, so the signals of ChildProcess reach
            // the writer itself. Opening the pipe waits for a reader, so the writer can start
            // before the game.
            using var writer = new ChildProcess("sh", ["-c", $"exec yes '{{}}' > '{pipe}'"]);
            AssertRefused(["--data-dir", DataFolder, "--settings", pipe], "cannot be read: It holds more than 1 MiB.");
        }
        finally
        {
            pipes.Delete(recursive: true);
        }
    }

    // Only the real executable shows it: the read of a pipe waits for a writer, and SIGTERM did not end that wait.
    [Fact]
    public void A_pipe_in_the_place_of_the_save_is_set_aside_and_the_game_goes_on_from_the_spare()
    {
        using var display = new VirtualDisplay();
        using var device = new Device(Saves.AtLevel(3).WithCoins(4750));
        var save = Path.Combine(device.DataFolder, PrefsManager.SaveFileName);
        // The good save now exists only as the spare, which leaves its name free for the pipe.
        File.Move(save, save + ".bak");
        using (var make = new ChildProcess("mkfifo", [save]))
        {
            Assert.Equal(0, make.WaitForExit());
        }

        using (var game = new RealGame(display, device.DataFolder))
        {
            // The report is awaited among the errors, while the line after it comes from the
            // ordinary output and shows that the game still runs.
            game.Process.WaitUntil(
                () => game.Process.Errors.Any(line => line.Contains("is not a plain file, which is set aside as")),
                "the pipe to be set aside");
            game.Process.WaitForLine("InitBanner");
            Assert.Equal(0, game.Quit());
        }

        // The coins can only have come from the spare, and they are back under the save's own
        // name, in a file that can be read to its end.
        Assert.Contains("""{"Key":"coins","Value":4750}""", File.ReadAllText(save));
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        AssertRefused(["--data-dir", DataFolder], "no display");
    }

    // The window would start the game afresh without the virtual display's software OpenGL, and say that the variable
    // means nothing, but the data folder is refused before.
    [Fact]
    public void A_data_folder_that_cannot_be_made_or_is_in_use_is_refused()
    {
        using var display = new VirtualDisplay();
        // /dev/null exists but is not a folder, so it can neither serve as the data folder nor
        // hold one.
        AssertRefused(["--data-dir", "/dev/null"], "cannot be written", display);
        AssertRefused(["--data-dir", "/dev/null/quillix"], "cannot be written", display, rendererWish: "vulkan");

        using var device = new Device();
        // The constructor returns only once the window is there, so the first game is already
        // running when the second one asks for the same folder.
        using var first = new RealGame(display, device.DataFolder);
        AssertRefused(["--data-dir", device.DataFolder], "in use by another instance", display);
        // The exit code shows that the refused start did not bring down the first game.
        Assert.Equal(0, first.Quit("INT"));
    }

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--from-notification")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        // Start removes DISPLAY when it is not given, so these runs have no X display to fall back
        // on.
        using var game = RealGame.Start([option]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(answer));
    }

    /// <summary>
    /// Beside text that is no JSON object, the cases cover a repeated key, an unknown value, a
    /// null, a misspelt key and halves of surrogate pairs. In raw strings the backslashes reach the
    /// file, so the JSON reader meets the escapes. Assert.Throws wants exactly StartException, so a
    /// reader's own exception that got through would fail the test.
    /// </summary>
    [Theory]
    [InlineData("", "not a well-formed")]
    [InlineData("null", "not a well-formed")]
    [InlineData("[1]", "not a well-formed")]
    [InlineData("""{ "Ads": "Fill", "Ads": "NoFill" }""", "Ads")]
    [InlineData("""{ "Ads": "Sometimes" }""", "at 'Ads'")]
    [InlineData("""{ "StoreLink": null }""", "at 'StoreLink'")]
    [InlineData("""{ "StoreLnik": "" }""", "at 'StoreLnik'")]
    [InlineData("""{ "SupportAddress": "\uD800" }""", "cannot be read: Cannot read incomplete UTF-16")]
    [InlineData("""{ "SupportAddress": "a\uDC00" }""", "cannot be read: Cannot read invalid UTF-16")]
    [InlineData("""{ "\uD800": "" }""", "cannot be read")]
    public void Malformed_settings_are_refused(string json, string complaint)
    {
        var refusal = Assert.Throws<StartException>(() => SettingsFile.Load(Write("settings.json", json), null));

        Assert.Contains(complaint, refusal.Message);
    }

    [Theory]
    [InlineData(1 << 20, true)]
    [InlineData((1 << 20) + 1, false)]
    public void Settings_are_read_up_to_a_mebibyte(int size, bool isRead)
    {
        // Spaces fill the file up to the two bytes of {}, and each is one byte in UTF-8. So the
        // file has exactly the given size, 1,048,576 bytes or one more, and is valid JSON either
        // way.
        var path = Write("given.json", $"{new string(' ', size - 2)}{{}}");

        var loading = Record.Exception(() => SettingsFile.Load(path, null));

        Assert.Equal(isRead, loading is null);
    }

    [Fact]
    public void Given_settings_override_only_the_keys_that_they_hold()
    {
        var shipped = Write("settings.json", """{ "Ads": "NoFill", "StoreLink": "https://example.org/a" }""");
        var given = Write("given.json", """{ "StoreLink": "https://example.org/b" }""");

        // Ads comes from the shipped file and StoreLink from the given one. The expected object
        // sets nothing else, so its other settings have their defaults.
        Assert.Equal(
            new() { Ads = AdBehaviour.NoFill, StoreLink = "https://example.org/b" }, SettingsFile.Load(shipped, given));
    }

    /// <summary>
    /// Uri puts the scheme in lower case, so HTTPS counts as https.
    /// </summary>
    [Theory]
    [InlineData("mailto:support@example.com?subject=Hello", true)]
    [InlineData("HTTPS://example.com/quillix", true)]
    [InlineData("http://example.com/quillix", false)]
    [InlineData("file:///bin/sh", false)]
    public void Only_mail_and_secure_web_links_are_opened(string link, bool isOpened) =>
        Assert.Equal(isOpened, DesktopHost.MayOpen(new(link)));

    [Fact]
    public void A_refused_link_is_logged_with_its_control_characters_escaped()
    {
        // The handler may be called from other threads, and for lines that have nothing to do with
        // this link, so the test looks for one match among them.
        ConcurrentQueue<string> lines = [];
        void Take(LogType type, string line) => lines.Enqueue(line);
        Journal.Written += Take;
        try
        {
            // The host has null for its last argument, which works only as long as a refusal does
            // not use it. The link holds real escape, bell and newline characters.
            new DesktopHost("", "", null!).OpenUrl(new("file:///bin/sh\u001b]0;Owned\u0007\n[0:00:00] Saved"));
        }
        finally
        {
            // Without this the handler would stay on the event after the test.
            Journal.Written -= Take;
        }

        // In this verbatim string the backslashes are plain characters, so the log must show the
        // escapes spelled out.
        Assert.Contains(lines, line => line.Contains(@"'file:///bin/sh\u001b]0;Owned\u0007\n[0:00:00] Saved'"));
    }

    /// <summary>
    /// Leave out the display to start the game without one. A null value removes a variable from
    /// the child's environment.
    /// </summary>
    private void AssertRefused(
        string[] arguments, string complaint, VirtualDisplay? display = null, string? rendererWish = null)
    {
        using var game = RealGame.Start(
            arguments, new() { ["DISPLAY"] = display?.Name, [SurfaceChoice.Variable] = rendererWish });

        // This comes first because it also waits for the last of the output, which the next checks
        // read.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
        Assert.Empty(folder.GetFileSystemInfos());
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(folder.FullName, name);
        File.WriteAllText(path, text);
        return path;
    }
}
