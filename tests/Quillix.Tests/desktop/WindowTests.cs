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

    private string ScratchFile(string name) => Path.Combine(device.DataFolder, name);
}
