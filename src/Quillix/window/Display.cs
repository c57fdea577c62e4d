using System.Drawing;

namespace Quillix;

/// <summary>The connection to the display, and with it the lifetime of SDL.</summary>
internal sealed unsafe class Display : IDisposable
{
    /// <exception cref="StartException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(GameWindow.Title, GameEntry.Version, "quillix");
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

    /// <summary>What the main display leaves to windows, less its panels, or null where it cannot say.</summary>
    public static Rectangle? UsableArea
    {
        get
        {
            SDL_Rect area;
            var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area);
            return isKnown ? new(area.x, area.y, area.w, area.h) : null;
        }
    }

    public void Dispose() => SDL_Quit();
}
