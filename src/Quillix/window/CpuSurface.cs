using System.Drawing;
using SkiaSharp;

namespace Quillix;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : Surface(window)
{
    private SDL_Surface* picture;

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

    protected override SKSurface? CreateTarget(Size size)
    {
        Release();
        picture = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
    }

    protected override void Flip()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    protected override void Release() => SDL_DestroySurface(picture);
}
