using System.Drawing;
using System.Numerics;

namespace Quillix;

/// <summary>The game's one window. It is hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quillix";
    private const int IconSide = 128;
    private const int IconRowBytes = IconSide * 4;

    /// <summary>The share of the display's height left to the game; the rest is for the title bar.</summary>
    private const float HeightShare = 0.94f;

    private readonly Surface surface;
    private readonly string whySurface;
    private readonly string? whySize;
    private readonly Renderer renderer = new();
    private bool isRaiseAsked;

    /// <summary>
    /// Opens the window on the <see cref="Display"/>, of the size asked for or as tall as fits, and never larger.
    /// </summary>
    /// <exception cref="StartException">The display refuses the window.</exception>
    public GameWindow(Size? size)
    {
        var area = Display.UsableArea;
        var (wanted, place) = (size ?? TallestThatFits(area), (Point?)null);
        if (size is { } asked && area is { } room)
        {
            (wanted, place) = WindowFit.Within(asked, room);
            whySize = place is null ? null : $"A window of {asked.Width}x{asked.Height} would not fit the display, "
                + $"so it is {wanted.Width}x{wanted.Height}, of the same shape.";
        }

        (surface, whySurface) = SurfaceChoice.Open(Title, wanted);
        SDL_SetWindowMinimumSize(Handle, Options.SmallestSide, Options.SmallestSide);
        if (place is { } corner)
        {
            SDL_SetWindowPosition(Handle, corner.X, corner.Y);
        }
    }

    public bool IsMinimised => ((ulong)SDL_GetWindowFlags(Handle) & (SDL_WINDOW_MINIMIZED | SDL_WINDOW_HIDDEN)) != 0;

    public Size PixelSize => surface.PixelSize;

    private SDL_Window* Handle => surface.Window;

    public void Show(Sprite icon)
    {
        fixed (byte* pixels = icon.ToRgba(IconSide, IconSide))
        {
            var picture = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconRowBytes);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }

        SDL_ShowWindow(Handle);
        Journal.Write(LogType.Info, $"Drawing with {surface.Name} on {SDL_GetCurrentVideoDriver()}: {whySurface}.");
        if (whySize is not null)
        {
            Journal.Write(LogType.Info, whySize);
        }
    }

    /// <summary>Has the next frame show the whole window again, whose pixels the screen has lost.</summary>
    public void Expose() => surface.Expose();

    /// <summary>Asks for the window to be restored and brought to the front. Any thread may call this.</summary>
    public void AskToRaise() => isRaiseAsked = true;

    public void RaiseIfAsked()
    {
        if (Interlocked.Exchange(ref isRaiseAsked, false))
        {
            if (IsMinimised)
            {
                SDL_RestoreWindow(Handle);
            }

            SDL_RaiseWindow(Handle);
        }
    }

    public void Draw() => surface.Present(renderer);

    /// <summary>The place in the world of a point in window units, which need not be pixels.</summary>
    public Vector2 ToWorld(Vector2 point)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return new Viewport(width, height).ToWorld(point);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    private static Size TallestThatFits(Rectangle? area)
    {
        var scale = area is { } room
            ? Math.Min(room.Width / Stage.Size.X, room.Height * HeightShare / Stage.Size.Y)
            : 1;
        return Size.Round(new SizeF(Stage.Size * scale));
    }
}
