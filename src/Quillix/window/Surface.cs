using System.Drawing;
using SkiaSharp;

namespace Quillix;

/// <summary>A window's pixels as a canvas that follows its size. It makes and owns the window.</summary>
internal abstract unsafe class Surface(SDL_Window* window) : IDisposable
{
    protected const SDL_WindowFlags WindowFlags =
        (SDL_WindowFlags)(SDL_WINDOW_HIDDEN | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private SKSurface? target;
    private Size targetSize;

    public SDL_Window* Window => window;

    public abstract string Name { get; }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    public void Present(Renderer renderer)
    {
        if (PixelSize is var size && (size != targetSize || IsStale))
        {
            target?.Dispose();
            (target, targetSize) = (CreateTarget(size), size);
        }

        if (target is not null)
        {
            renderer.Draw(target.Canvas, new(size.Width, size.Height));
            Flip();
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    /// <summary>Whether what is drawn on must be made anew although the size has stayed.</summary>
    protected virtual bool IsStale => false;

    /// <summary>Makes what is drawn on, or gives null for a size that cannot be drawn.</summary>
    protected abstract SKSurface? CreateTarget(Size size);

    /// <summary>Puts what has been drawn on the screen.</summary>
    protected abstract void Flip();

    protected abstract void Release();
}
