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
    private bool isExposed;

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
        var isNew = false;
        if (PixelSize is var size && (size != targetSize || IsStale))
        {
            target?.Dispose();
            (target, targetSize, isNew) = (CreateTarget(size), size, true);
        }

        if (target is not null)
        {
            Flip(Paint(renderer, target.Canvas, new(size.Width, size.Height), isNew || isExposed));
            isExposed = false;
        }
    }

    /// <summary>Has the next frame paint and show the whole window, as after the screen has lost its pixels.</summary>
    public void Expose() => isExposed = true;

    public void Dispose()
    {
        target?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    /// <summary>Whether what is drawn on must be made anew although the size has stayed.</summary>
    protected virtual bool IsStale => false;

    /// <summary>Draws a frame, and gives the pixels that it changed: here all of them, every time.</summary>
    /// <param name="isBlank">Whether the surface holds nothing of earlier frames, or the screen has lost them.</param>
    protected virtual SKRectI Paint(Renderer renderer, SKCanvas canvas, Viewport viewport, bool isBlank)
    {
        renderer.Draw(canvas, viewport);
        return SKRectI.Create((int)viewport.Width, (int)viewport.Height);
    }

    /// <summary>Makes what is drawn on, or gives null for a size that cannot be drawn.</summary>
    protected abstract SKSurface? CreateTarget(Size size);

    /// <summary>Puts what has been drawn on the screen, where it has changed within the pixels given.</summary>
    protected abstract void Flip(SKRectI changed);

    protected abstract void Release();
}
