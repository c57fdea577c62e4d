/*
 * Runs the game as a process of its own on a virtual display and checks its window, output, sound
 * and files. Where pictures are compared, Play.As first rehearses the same save on the simulated
 * host and stores screenshots, which RealGame then waits to see in the window. Progress that no
 * picture shows is awaited through printed lines or through the analytics file in the data folder.
 * The display and the device belong to one test case, since xUnit makes a new instance for each.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillix.Tests;

/// <summary>Plays the real executable. A rehearsal on the simulated host says what its window should show.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The rehearsal and the device start from this one save, so that their pictures can agree.
    /// </summary>
    private static readonly Save Regular = Saves.AtLevel(30).WithMapVisited();

    /// <summary>
    /// Initialisers run in order, so off Linux the display's skip comes before a device is made.
    /// </summary>
    private readonly VirtualDisplay display = new();
    private readonly Device device = new(Regular);

    public void Dispose()
    {
        display.Dispose();
        device.Dispose();
    }

    // The virtual display's OpenGL is always a software rasteriser, so the game draws on the CPU unless told otherwise.
    [Theory]
    [InlineData("OpenGL", "opengl")]
    [InlineData("the CPU", null)]
    public void The_window_shows_the_game_and_takes_input_at_any_size(string painter, string? wish)
    {
        var (home, settings, button) = (ScratchFile("home.png"), ScratchFile("settings.png"), Vector2.Zero);
        // The rehearsal must come first: it fills both pictures and finds the button's centre,
        // which the real game is then clicked at.
        Play.As(Regular, player =>
        {
            player.Wait(1);
            player.Screenshot(home);
            button = player.Find("Home/Buttons/setting").WorldRect.Center;
            player.Open(DialogType.Settings);
            player.Screenshot(settings);
        });

        using var game = new RealGame(display, device.DataFolder, environment: new()
        {
            [SurfaceChoice.Variable] = wish,
            ["SDL_AUDIO_DRIVER"] = "none",
        });
        game.Process.WaitForLine($"Drawing with {painter}");
        game.Process.WaitForLine("Playing without sound");
        // At a height near 1000 one pixel of width shifts the ratio by about 0.001, so the
        // tolerance allows for rounding to whole pixels.
        Assert.Equal(9 / 16.0, (double)game.Frame.Width / game.Frame.Height, tolerance: 0.002);
        Assert.InRange(game.Frame.Height, VirtualDisplay.Height * 0.9, VirtualDisplay.Height);
        game.WaitForPicture(home);

        // This window is wider than 9:16, so a canvas of that shape is 360 wide at a height of 640
        // and leaves 210 on either side. The click below must still land on the button found in
        // the rehearsal.
        game.Resize(780, 640);
        game.WaitForPicture(home);
        AssertSurroundBeside(game);
        game.Click(button);
        game.WaitForPicture(settings);
        game.PressKey("Escape");
        game.WaitForPicture(home);

        Assert.Equal(0, game.Quit());
        // A single line on the error output fails the test, even when the pictures match and the
        // exit code is 0.
        Assert.Empty(game.Process.Errors);
    }

    /// <summary>
    /// The wish is matched despite capitals and spaces around it, as " CPU " shows. An unknown one
    /// such as "vulkan" ends with the same reason as none at all, and asking for OpenGL does not
    /// help when its library cannot be loaded.
    /// </summary>
    [Theory]
    [InlineData(null, null, "the CPU", "which draws on the CPU, so the game started afresh without it.")]
    [InlineData("opengl", null, "OpenGL", "QUILLIX_RENDERER is 'opengl', and OpenGL is llvmpipe")]
    [InlineData(" CPU ", null, "the CPU", "QUILLIX_RENDERER is ' CPU '.")]
    [InlineData("vulkan", null, "the CPU", "which draws on the CPU, so the game started afresh without it.")]
    [InlineData("opengl", "/no/such/library", "the CPU", "OpenGL is missing or too old.")]
    public void A_software_OpenGL_gives_way_to_the_CPU_unless_asked_for(
        string? wish, string? library, string painter, string why)
    {
        using var game = new RealGame(display, device.DataFolder, environment: new()
        {
            [SurfaceChoice.Variable] = wish,
            ["SDL_OPENGL_LIBRARY"] = library,
        });

        // WaitForLine returns the line it found, so the reason must stand on the same line as the
        // painter.
        Assert.Contains(why, game.Process.WaitForLine($"Drawing with {painter}"));
        // The lock file shows that start-up has got as far as claiming the data folder, so the
        // game is not told to quit before that.
        game.Process.WaitUntil(() => File.Exists(ScratchFile(DataFolder.LockName)), "the data folder to be claimed");
        Assert.Equal(0, game.Quit());
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void A_window_larger_than_the_display_is_as_large_as_fits_and_lies_on_it()
    {
        using var game = new RealGame(display, device.DataFolder, ["--size", "1800x3200"]);

        // The height of 1000 is the limit: 1800 * 1000 / 3200 is 562.5, which becomes 562, and
        // (800 - 562) / 2 puts the left edge at 119.
        Assert.Equal(SKRectI.Create(119, 0, 562, 1000), game.Frame);
        game.Process.WaitForLine("A window of 1800x3200 would not fit the display, so it is 562x1000");
        Assert.Equal(0, game.Quit());
    }

    // The host finds no runtime configuration beside the assembly, so only the options given to it start the game.
    [Fact]
    public void A_new_player_started_through_the_dotnet_host_reaches_the_level_screen_after_a_fresh_start()
    {
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable("QUILLIX_EXECUTABLE") is not null, "That build runs without the host.");
        var (game, configuration) = (Directory.CreateDirectory(ScratchFile("game")), ScratchFile("elsewhere.json"));
        // GetFiles does not go into subfolders, so Content is missing from the copy and is linked
        // in below.
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).GetFiles())
        {
            var isConfiguration = file.Name == "Quillix.runtimeconfig.json";
            file.CopyTo(isConfiguration ? configuration : Path.Combine(game.FullName, file.Name));
        }

        Directory.CreateSymbolicLink(
            Path.Combine(game.FullName, "Content"), Path.Combine(AppContext.BaseDirectory, "Content"));
        using var newPlayer = new Device();
        using var started = new RealGame(display, newPlayer.DataFolder, command:
            ["dotnet", "exec", "--runtimeconfig", configuration, Path.Combine(game.FullName, "Quillix.dll")]);

        // The fresh start is part of what is tested: the second process must get the host's
        // options too, or it would not reach the level screen.
        Assert.Contains("so the game started afresh", started.Process.WaitForLine("Drawing with the CPU"));
        // This game writes to the new player's folder, so the events must be read there and not
        // from the shared device.
        WaitForEvent(started, "Page_Show", "Page", "Main", newPlayer.DataFolder);
        Assert.Equal(0, started.Quit());
    }

    [Fact]
    public void Minimising_saves_the_game_and_holds_its_sound_until_it_is_restored()
    {
        var (recording, saveFile) = (ScratchFile("sound.raw"), ScratchFile(PrefsManager.SaveFileName));
        // Read before the game starts, so that a save written at any time up to the pause counts
        // as a change.
        var savedBefore = File.ReadAllText(saveFile);
        using var game = new RealGame(display, device.DataFolder, ["--size", "360x640"], new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording,
        });
        Assert.Equal(new(360, 640), game.Frame.Size);
        game.Process.WaitForLine("Config Init Complete");
        game.Process.WaitUntil(() => IsSounding(recording), "the first screen's music");

        game.Minimise();
        game.Process.WaitForLine("OnPause:True");
        // This is checked once, without waiting, so the save has to be on disk by the time the
        // pause is printed.
        Assert.NotEqual(savedBefore, File.ReadAllText(saveFile));
        // Passes only once a quarter of a second of zeros has been recorded; a recording that just
        // stopped growing in mid-music would still count as sounding.
        game.Process.WaitUntil(() => !IsSounding(recording), "silence");

        game.Restore();
        game.Process.WaitForLine("OnPause:False");
        game.Process.WaitUntil(() => IsSounding(recording), "the music to go on");
        Assert.Equal(0, game.Quit());
    }

    // A stopped game hears nothing of the winning drag until it goes on, and then all of it in one frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_wins_level_one_with_the_mouse_and_comes_back_to_level_two(bool stallsDuringTheWin)
    {
        // The rehearsal and the real game both start from this save, so the letters' positions
        // found in the one serve for the drag in the other.
        var save = Saves.NewPlayer.With("pan_word_indexes_1", "2,0,1");
        var (firstStep, nextLevel) = (ScratchFile("first-step.png"), ScratchFile("next-level.png"));
        Vector2[] two = [];
        Play.As(save, player =>
        {
            player.WaitUntil(() => TutoiralManager.IsRunning);
            player.Wait(1);
            player.Screenshot(firstStep);
            var wheel = WordConnector.instance;
            // IndexOf gives the first match, which is enough because T, W and O are different
            // letters.
            two = [.. "TWO".Select(letter => wheel.letterPositions[wheel.panWord.IndexOf(letter)])];
            player.WinLevel();
            player.ClearTheWay();
            player.Wait(1);
            player.Screenshot(nextLevel);
        });

        // Replaces the level 30 save that the device was made with, so it must be written before
        // the game starts.
        save.WriteTo(device.DataFolder);
        using (var game = new RealGame(display, device.DataFolder))
        {
            game.WaitForPicture(firstStep);
            // Goes straight from T to O without stopping at W, so it is not the winning drag.
            game.Drag([two[0], two[2]]);
            WaitForEvent(game, "Tutorial_Start", "level", "1");
            // CONT does nothing to a process that is running, so the case without a stall takes
            // the same path as the other.
            game.Process.Signal(stallsDuringTheWin ? "STOP" : "CONT");
            game.Drag(two);
            game.Process.Signal("CONT");
            WaitForEvent(game, "Page_Show", "Page", nameof(DialogType.Win));
            Assert.Equal(0, game.Quit());
        }

        // The first game is disposed at the end of its block, so this one has the data folder and
        // the display to itself and must take its level from what was saved.
        using var restarted = new RealGame(display, device.DataFolder);
        WaitForEvent(restarted, "Standard_Start", "level", "2");
        restarted.WaitForPicture(nextLevel);
        Assert.Equal(0, restarted.Quit());
    }

    /// <summary>
    /// Reads the file anew at each try until a matching event is there. The name is compared first,
    /// so events of other names need not have the parameter.
    /// </summary>
    private void WaitForEvent(RealGame game, string name, string parameter, string value, string? dataFolder = null) =>
        game.Process.WaitUntil(
        () => AnalyticsFile.Read(dataFolder ?? device.DataFolder, "umeng")
            .Any(sent => sent.Name == name && sent.Parameters[parameter] == value),
        $"the event {name} with {parameter} {value}");

    /// <summary>Asserts that the window shows the surround, not black, beside the canvas of a wide window.</summary>
    private void AssertSurroundBeside(RealGame game)
    {
        var frame = game.Frame;
        // Four pixels in from the left edge, at half height, lies well outside the centred canvas.
        using var beside = display.Capture(SKRectI.Create(frame.Left + 4, frame.MidY, 1, 1));
        using var pixel = SKBitmap.FromImage(beside);
        var color = pixel.GetPixel(0, 0);
        // Black adds up to 0 and white to 765, so any surround that is not nearly black passes.
        Assert.True(color.Red + color.Green + color.Blue > 100, $"Beside the canvas lies {color}.");
    }

    /// <summary>Whether the last quarter of a second of a recording holds any sound.</summary>
    private static bool IsSounding(string recording)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording));
        // Samples of the channels are interleaved, so a quarter of a second is SampleRate *
        // Channels / 4 floats. Max keeps the start at 0 while the recording is still shorter than
        // that; an empty one counts as silent.
        return samples[Math.Max(0, samples.Length - (Mixer.SampleRate * Mixer.Channels / 4))..].ContainsAnyExcept(0);
    }

    private string ScratchFile(string name) => Path.Combine(device.DataFolder, name);
}
