using SkiaSharp;

namespace Quillix.Playtest;

/// <summary>Draws the stage into memory at the canvas's own size.</summary>
public sealed class Camera : IDisposable
{
    private static readonly Viewport Viewport = new(Stage.Size.X, Stage.Size.Y);

    private readonly Renderer renderer = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Viewport.Width, (int)Viewport.Height));

    public void Draw() => renderer.Draw(surface.Canvas, Viewport);

    /// <summary>The colour last drawn at a point of the canvas, in layout units from its middle.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var pixels = surface.PeekPixels();
        var (x, y) = ((Viewport.Width / 2) + point.X, (Viewport.Height / 2) - point.Y);
        var color = pixels.GetPixelColorF((int)x, (int)y);
        return new(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
