using System.Drawing;

namespace Quillix;

/// <summary>
/// Picks what the window draws with: OpenGL where a graphics card serves it, else the CPU. A software rasteriser
/// behind OpenGL costs several times what the game's own drawing in memory does, so it counts as no OpenGL at all.
/// </summary>
internal static class SurfaceChoice
{
    /// <summary>Names the path to take whatever the machine has: <c>opengl</c> or <c>cpu</c>.</summary>
    public const string Variable = "QUILLIX_RENDERER";

    /// <summary>What OpenGL's renderer names hold when the CPU does its drawing.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "GDI Generic", "Basic Render Driver"];

    /// <summary>Opens the window on the chosen surface, and says why that one was taken.</summary>
    /// <exception cref="StartException">The display refuses the window.</exception>
    public static (Surface Surface, string Why) Open(string title, Size size)
    {
        var value = Environment.GetEnvironmentVariable(Variable);
        var wish = Read(value);
        if (Relaunch.TakeReason() is { } reason && wish is Wish.Cpu)
        {
            return (CpuSurface.Open(title, size), $"{reason}, so the game started afresh without it");
        }

        if (wish is null)
        {
            // The log is not open yet, and this must be said before a fresh start could lose it.
            Console.WriteLine($"{Variable} is '{value}', which means nothing: only opengl and cpu do.");
        }

        return Choose(title, size, wish ?? Wish.Cheaper, $"{Variable} is '{value}'");
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Reads the variable's value, or gives null for one that it cannot understand.</summary>
    private static Wish? Read(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        null or "" => Wish.Cheaper,
        "opengl" => Wish.OpenGl,
        "cpu" => Wish.Cpu,
        _ => null,
    };

    private static (Surface Surface, string Why) Choose(string title, Size size, Wish wish, string asked)
    {
        if (wish is Wish.Cpu)
        {
            return (CpuSurface.Open(title, size), asked);
        }

        if (GlSurface.TryOpen(title, size) is not { } gl)
        {
            return (CpuSurface.Open(title, size), "OpenGL is missing or too old");
        }

        if (wish is Wish.Cheaper && IsSoftware(gl.Renderer))
        {
            // A software OpenGL's libraries stay loaded and resident, some 50 MB, so the game starts afresh without
            // them. Nothing has been written yet, and the window is still hidden.
            var why = $"OpenGL here is {gl.Renderer}, which draws on the CPU";
            gl.Dispose();
            if (Relaunch.IsPossible)
            {
                why = $"{why}, and starting afresh without it failed ({Relaunch.With(Variable, "cpu", why)})";
            }

            return (CpuSurface.Open(title, size), why);
        }

        return (gl, wish is Wish.OpenGl ? $"{asked}, and OpenGL is {gl.Renderer}" : $"OpenGL is {gl.Renderer}");
    }

    private enum Wish
    {
        Cheaper,
        OpenGl,
        Cpu,
    }
}
