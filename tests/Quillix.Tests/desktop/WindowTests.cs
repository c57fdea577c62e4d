namespace Quillix.Tests;

/// <summary>Plays the real executable. A rehearsal on the simulated host says what its window should show.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Save Regular = Saves.NewPlayer;

    private readonly VirtualDisplay display = new();
    private readonly Device device = new(Regular);

    public void Dispose()
    {
        display.Dispose();
        device.Dispose();
    }

    [Theory]
    [InlineData("OpenGL", null)]
    [InlineData("the CPU", "/no/such/library")]
    public void The_window_shows_the_game_at_any_size(string painter, string? openGlLibrary)
    {
        var home = ScratchFile("home.png");
        Play.As(Regular, player => player.Screenshot(home));

        using var game = new RealGame(display, device.DataFolder, environment: new()
        {
            ["SDL_OPENGL_LIBRARY"] = openGlLibrary,
            ["SDL_AUDIO_DRIVER"] = "none",
        });
        game.Process.WaitForLine($"Drawing with {painter}");
        game.Process.WaitForLine("Playing without sound");
        Assert.Equal(9 / 16.0, (double)game.Frame.Width / game.Frame.Height, tolerance: 0.002);
        Assert.InRange(game.Frame.Height, VirtualDisplay.Height * 0.9, VirtualDisplay.Height);
        game.WaitForPicture(home);

        game.Resize(780, 640);
        game.WaitForPicture(home);

        Assert.Equal(0, game.Quit());
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void A_new_player_wins_level_one_with_the_mouse_and_comes_back_to_level_two()
    {
        var save = Saves.NewPlayer.With("pan_word_indexes_1", "2,0,1");
        var (firstStep, nextLevel) = (ScratchFile("first-step.png"), ScratchFile("next-level.png"));
        Vector2[] two = [];
        Play.As(save, player =>
        {
            player.WaitUntil(() => TutoiralManager.IsRunning);
            player.Wait(1);
            player.Screenshot(firstStep);
            var wheel = WordConnector.instance;
            two = [.. "TWO".Select(letter => wheel.letterPositions[wheel.panWord.IndexOf(letter)])];
            player.WinLevel();
            player.ClearTheWay();
            player.Wait(1);
            player.Screenshot(nextLevel);
        });

        save.WriteTo(device.DataFolder);
        using (var game = new RealGame(display, device.DataFolder))
        {
            game.WaitForPicture(firstStep);
            game.Drag([two[0], two[2]]);
            WaitForEvent(game, "Tutorial_Start", "level", "1");
            game.Drag(two);
            WaitForEvent(game, "Page_Show", "Page", nameof(DialogType.Win));
            Assert.Equal(0, game.Quit());
        }

        using var restarted = new RealGame(display, device.DataFolder);
        WaitForEvent(restarted, "Standard_Start", "level", "2");
        restarted.WaitForPicture(nextLevel);
        Assert.Equal(0, restarted.Quit());
    }

    private void WaitForEvent(RealGame game, string name, string parameter, string value) => game.Process.WaitUntil(
        () => AnalyticsFile.Read(device.DataFolder, "umeng")
            .Any(sent => sent.Name == name && sent.Parameters[parameter] == value),
        $"the event {name} with {parameter} {value}");

    private string ScratchFile(string name) => Path.Combine(device.DataFolder, name);
}
