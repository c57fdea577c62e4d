using System.Drawing;
using System.Numerics;

namespace Quillix;

/// <summary>The game's one window, and with it the lifetime of SDL. It is hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Quillix";
    private const int IconSide = 128;
    private const int IconRowBytes = IconSide * 4;

    /// <summary>The share of the display's height left to the game; the rest is for the title bar.</summary>
    private const float HeightShare = 0.94f;

    private readonly Surface surface;
    private readonly string whySurface;
    private readonly Renderer renderer = new();
    private bool isRaiseAsked;

    /// <exception cref="StartException">There is no display, or it refuses the window.</exception>
    public GameWindow(Size? size)
    {
        ConnectToDisplay();
        var wanted = size ?? TallestThatFits();
        (surface, whySurface) = SurfaceChoice.Open(Title, wanted);
        SDL_SetWindowMinimumSize(Handle, Options.SmallestSide, Options.SmallestSide);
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
    }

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
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, GameEntry.Version, "quillix");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for a window that nobody can see.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
            SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private static Size TallestThatFits()
    {
        SDL_Rect room;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(room.w / Stage.Size.X, room.h * HeightShare / Stage.Size.Y)
            : 1;
        return Size.Round(new SizeF(Stage.Size * scale));
    }
}
