using System.Drawing;
using SkiaSharp;

namespace Quillix;

/// <summary>
/// Draws in memory, for machines without a graphics card. Where the window's own pixels have the layout that Skia draws
/// in, which is usual, it draws straight into them; otherwise into a picture that is copied over. The canvas of a window
/// of another shape is drawn in a picture of its own and copied in, once the surround beside it is painted.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : Surface(window)
{
    private SDL_Surface* screen;
    private nint screenPixels;
    private SDL_Surface* picture;
    private SDL_Surface* canvasPixels;
    private SKSurface? canvasTarget;

    public override string Name => "the CPU";

    /// <exception cref="StartException">The display refuses the window.</exception>
    public static CpuSurface Open(string title, Size size)
    {
        // Otherwise SDL makes the window anew at the first frame, to try OpenGL once more. Only X11 can do without.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var window = SDL_CreateWindow(title, size.Width, size.Height, WindowFlags);
        return window is null ? throw new StartException($"No window can be opened ({SDL_GetError()}).") : new(window);
    }

    // SDL makes the window's pixels anew when its size changes, and frees the old ones.
    protected override bool IsStale => SDL_GetWindowSurface(Window) is var current &&
        (current != screen || (current is not null && current->pixels != screenPixels));

    protected override SKSurface? CreateTarget(Size size)
    {
        Release();
        screen = SDL_GetWindowSurface(Window);
        screenPixels = screen is null ? 0 : screen->pixels;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (screen is not null && screen->w == size.Width && screen->h == size.Height && HasSkiasLayout(screen->format))
        {
            return SKSurface.Create(format, screen->pixels, screen->pitch);
        }

        picture = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
    }

    // What lies beside the canvas stays in the window's pixels, so after the first frame only the canvas is drawn, in a
    // picture of its own size whose rows lie together, and copied in.
    protected override SKRectI Paint(Renderer renderer, SKCanvas canvas, Viewport viewport, bool isBlank)
    {
        var area = viewport.CanvasPixels;
        if (isBlank || (area.Width == (int)viewport.Width && area.Height == (int)viewport.Height) || !HoldCanvas(area))
        {
            return base.Paint(renderer, canvas, viewport, isBlank);
        }

        renderer.DrawCanvas(canvasTarget!.Canvas, viewport);
        var place = new SDL_Rect { x = area.Left, y = area.Top };
        SDL_BlitSurface(canvasPixels, null, picture is not null ? picture : screen, &place);
        return area;
    }

    protected override void Flip(SKRectI changed)
    {
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        if (picture is not null)
        {
            SDL_BlitSurface(picture, &area, screen, &area);
        }

        SDL_UpdateWindowSurfaceRects(Window, &area, 1);
    }

    protected override void Release()
    {
        SDL_DestroySurface(picture);
        picture = null;
        ReleaseCanvas();
    }

    /// <summary>Has a picture of the canvas's size ready to draw on, or gives false.</summary>
    private bool HoldCanvas(SKRectI area)
    {
        if (canvasTarget is not null && canvasPixels->w == area.Width && canvasPixels->h == area.Height)
        {
            return true;
        }

        ReleaseCanvas();
        canvasPixels = SDL_CreateSurface(area.Width, area.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvasTarget = canvasPixels is null
            ? null
            : SKSurface.Create(format, canvasPixels->pixels, canvasPixels->pitch);
        return canvasTarget is not null;
    }

    private void ReleaseCanvas()
    {
        canvasTarget?.Dispose();
        canvasTarget = null;
        SDL_DestroySurface(canvasPixels);
        canvasPixels = null;
    }

    // Skia's blue, green, red and alpha bytes, in that order in memory, are SDL's XRGB or ARGB on little-endian machines.
    private static bool HasSkiasLayout(SDL_PixelFormat format) => BitConverter.IsLittleEndian &&
        format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
}
