using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Quillix;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : Surface(window)
{
    private const int StencilBits = 8;

    /// <summary>What <c>glGetString</c> is asked for the name of the renderer.</summary>
    private const uint RendererName = 0x1F01;

    /// <summary>Textures that no frame has used for this long are given back.</summary>
    private const long TextureIdleMilliseconds = 1000;

    public override string Name => "OpenGL";

    /// <summary>What serves OpenGL here, such as a graphics card's driver or a software rasteriser.</summary>
    public string Renderer { get; } = ReadRenderer();

    /// <summary>Opens a window, or gives null where OpenGL is missing or too old.</summary>
    public static GlSurface? TryOpen(string title, Size size)
    {
        // These count only when set before the window is made.
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }

        var window = SDL_CreateWindow(title, size.Width, size.Height, WindowFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        using var functions = gl is null ? null : GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            SDL_DestroyWindow(window);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new(window, gl, skia);
    }

    protected override SKSurface? CreateTarget(Size size)
    {
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    // The back buffer holds nothing certain after a swap, so every frame paints all of it.
    protected override void Flip(SKRectI changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
        skia.PurgeUnusedResources(TextureIdleMilliseconds);
    }

    protected override void Release()
    {
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
        return name ?? "an unnamed renderer";
    }

    // X11 hands out an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
