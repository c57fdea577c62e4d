using System.Diagnostics;
using SkiaSharp;

namespace Quillix.Tests;

/// <summary>
/// The real executable in its window, worked with a real pointer and keys. Places are world positions, so a run on
/// the simulated host can tell where to click. QUILLIX_EXECUTABLE names another build to test, such as a published one.
/// </summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>
    /// The mean difference of a colour channel, out of 255, below which two pictures show the same view. Drifting
    /// scenery makes about 7, and the preload screen differs from the home screen by 15.
    /// </summary>
    private const double Likeness = 11;

    /// <summary>Pictures are compared at a sixteenth of the canvas's size, where scaling hardly shows.</summary>
    private const int ThumbnailWidth = 45;
    private const int ThumbnailHeight = 80;

    /// <summary>How long a picture must stay alike, so that a view that is still coming in does not count.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    private readonly VirtualDisplay display;
    private readonly string window;

    public RealGame(
        VirtualDisplay display,
        string dataFolder,
        string[]? options = null,
        Dictionary<string, string?>? environment = null,
        string[]? command = null)
    {
        this.display = display;
        environment = new(environment ?? []) { ["DISPLAY"] = display.Name };
        Process = Start(["--data-dir", dataFolder, .. options ?? []], environment, command);
        try
        {
            Process.WaitForLine("Drawing with");
            window = display.Do("search --sync --onlyvisible --name ^Quillix$").Single();
            display.Do($"windowfocus --sync {window}");
        }
        catch
        {
            Process.Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    /// <summary>Where the window lies on the screen.</summary>
    public SKRectI Frame
    {
        get
        {
            var values = display.Do($"getwindowgeometry --shell {window}")
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>Where the canvas lies on the screen.</summary>
    private SKRect Canvas => ((SKRect)Frame).AspectFit(new(Stage.Size.X, Stage.Size.Y));

    /// <summary>Starts the executable cut off from the developer's own display, speakers and notifications.</summary>
    /// <param name="command">A program and its first arguments that start the game, in place of the executable.</param>
    public static ChildProcess Start(
        string[] arguments, Dictionary<string, string?>? environment = null, string[]? command = null)
    {
        environment ??= [];
        environment.TryAdd("DISPLAY", null);
        environment.TryAdd("WAYLAND_DISPLAY", null);
        environment.TryAdd("SDL_VIDEO_DRIVER", null);
        environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        environment.TryAdd("DBUS_SESSION_BUS_ADDRESS", null);
        if (command is [var program, .. var before])
        {
            return new(program, [.. before, .. arguments], environment);
        }

        var executable = Environment.GetEnvironmentVariable("QUILLIX_EXECUTABLE");
        return new(executable ?? Path.Combine(AppContext.BaseDirectory, "Quillix"), arguments, environment);
    }

    public void Click(Vector2 position) => Drag([position]);

    /// <summary>Presses at the first place, passes the others and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> path)
    {
        var canvas = Canvas;
        var scale = canvas.Width / Stage.Size.X * Stage.UnitsPerWorldUnit;
        var moves = path
            .Select(place => place * scale)
            .Select(offset => $"mousemove {canvas.MidX + offset.X:F0} {canvas.MidY - offset.Y:F0} sleep 0.2")
            .ToList();
        display.Do(string.Join(' ', [moves[0], "mousedown 1 sleep 0.1", .. moves.Skip(1), "mouseup 1"]));
    }

    public void PressKey(string name) => display.Do($"key {name}");

    public void Resize(int width, int height) =>
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");

    // Without a window manager, unmapping is all there is to minimising.
    public void Minimise() => display.Do($"windowunmap --sync {window}");

    public void Restore() => display.Do($"windowmap --sync {window} windowfocus --sync {window}");

    /// <summary>Waits until the canvas shows what a screenshot of the simulated host shows.</summary>
    public void WaitForPicture(string path)
    {
        using var screenshot = SKImage.FromEncodedData(path);
        var expected = Thumbnail(screenshot);
        var canvas = SKRectI.Round(Canvas);
        var alike = Stopwatch.StartNew();
        Process.WaitUntil(HasSettled, $"the window to look like {Path.GetFileName(path)}");

        bool HasSettled()
        {
            using var actual = display.Capture(canvas);
            if (Thumbnail(actual).Zip(expected, (a, b) => Math.Abs(a - b)).Average() >= Likeness)
            {
                alike.Restart();
            }

            return alike.Elapsed >= Settling;
        }
    }

    /// <summary>Ends the game with a signal and gives its exit code.</summary>
    public int Quit(string signal = "TERM")
    {
        Process.Signal(signal);
        return Process.WaitForExit();
    }

    public void Dispose() => Process.Dispose();

    private static byte[] Thumbnail(SKImage picture)
    {
        using var small = new SKBitmap(ThumbnailWidth, ThumbnailHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = small.PeekPixels();
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Bytes;
    }
}
