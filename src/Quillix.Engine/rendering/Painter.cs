using SkiaSharp;

namespace Quillix.Engine;

/// <summary>
/// What graphics draw with. It takes their node's own coordinates and applies its place, clip and opacity.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const float PixelTolerance = 0.02f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKPathBuilder line = new();
    private readonly SpriteBrush brush = new();
    private readonly StampCache stamps = new();
    private readonly Blitter blitter = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 worldToPixels;
    private Matrix3x2 localToPixels;
    private Rect clip;
    private float alpha;

    public void PaintScene(SKCanvas target, Matrix3x2 worldToTarget)
    {
        (canvas, worldToPixels) = (target, worldToTarget);
        blitter.BeginFrame(canvas);
        foreach (ref readonly var placement in SceneOrder.Collect())
        {
            if (placement.Alpha > 0 && placement.Node.TryGet<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
            {
                (localToPixels, alpha) = (placement.Matrix * worldToPixels, Math.Min(1, placement.Alpha));
                clip = placement.Clip.Transform(worldToPixels);
                canvas.Save();
                canvas.ClipRect(ToSkia(clip));
                graphic.Paint(this);
                canvas.Restore();
            }
        }

        stamps.EndFrame();
    }

    public bool CanSee(Rect rect) =>
        rect.Transform(localToPixels) is { Size: { X: >= 1, Y: >= 1 } } pixels && pixels.Overlaps(clip);

    /// <summary>Cuts whatever else the current graphic draws to a rectangle.</summary>
    public void Narrow(Rect rect)
    {
        Use(localToPixels);
        canvas.ClipRect(ToSkia(rect));
        clip = clip.Intersect(rect.Transform(localToPixels));
    }

    public void Fill(Rect rect, Color color)
    {
        Use(localToPixels);
        fill.Color = ToSkia(color, alpha);
        canvas.DrawRect(ToSkia(rect), fill);
    }

    /// <summary>Draws a sprite, from a stamp unless its look has changed since it was last drawn.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint, bool grey, ref SpriteLook lastLook)
    {
        var pixels = rect.Transform(localToPixels);

        // Rounding the size up leaves no seam between pictures that touch.
        var size = Vector2.Round(pixels.Size - new Vector2(PixelTolerance), MidpointRounding.ToPositiveInfinity);
        var look = new SpriteLook(sprite, rect.Size, (int)size.X, (int)size.Y, Opaque(tint), grey);
        var isUpright = localToPixels is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        var corner = Vector2.Round(pixels.Min);
        var turned = default(Turned);
        if (!isUpright && CanBlit(sprite, FlipY * localToPixels, tint, grey))
        {
            // A turned sprite that holds still, such as a letter of the wheel, is turned once and then copied.
            turned = Turn(sprite, rect.Transform(FlipY), FlipY * localToPixels);
            look = look with { Turn = turned.Turn };
            corner = turned.Whole + turned.Box.Min;
        }

        var isStampable = isUpright || (turned.Image is not null && Fits(turned));
        var isSteady = isStampable && (look == lastLook || lastLook.Sprite != sprite);
        var stamp = isSteady ? stamps.Find(look) ?? stamps.Add(look, Render(look, turned, tint)) : null;
        lastLook = look;

        if (stamp is null)
        {
            DrawAfresh(sprite, rect.Transform(FlipY), FlipY * localToPixels, tint, grey);
            return;
        }

        canvas.ResetMatrix();
        fill.Color = ToSkia(Color.White, alpha * tint.A);
        canvas.DrawImage(stamp, corner.X, corner.Y, Exact, fill);
    }

    /// <summary>Draws a sprite around a point of the node, or of the world.</summary>
    public void DrawParticle(Sprite sprite, Vector2 point, bool inWorld, float width, float degrees, Color tint)
    {
        var placed =
            localToPixels with { Translation = Vector2.Transform(point, inWorld ? worldToPixels : localToPixels) };
        var turned = FlipY * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * placed;
        var rect = Rect.Around(Vector2.Zero, sprite.Size * (width / sprite.Size.X));
        DrawAfresh(sprite, rect, turned, tint, grey: false);
    }

    public void Draw(TextBlock block, Color color, Color outline, float outlineWidth)
    {
        Use(FlipY * localToPixels);
        if (outline.A > 0)
        {
            // The rim sits a little low, like the lip of a button.
            (stroke.Color, stroke.StrokeWidth) = (ToSkia(outline, alpha * color.A), 2 * outlineWidth);
            foreach (var run in block.Runs)
            {
                GlyphRun.Draw(canvas, run.Glyphs, run.Origin.X, (outlineWidth / 4) - run.Origin.Y, stroke);
            }
        }

        foreach (var run in block.Runs)
        {
            fill.Color = run.Color is { } tagged ? ToSkia(tagged, alpha * color.A) : ToSkia(color, alpha);
            GlyphRun.Draw(canvas, run.Glyphs, run.Origin.X, -run.Origin.Y, fill);
        }
    }

    /// <summary>Draws a line through places in the world; its widths are layout units.</summary>
    public void DrawLine(ReadOnlySpan<Vector2> points, float thickness, Color color, float outlineWidth, Color outline)
    {
        Use(Matrix3x2.CreateScale(1 / Stage.UnitsPerWorldUnit) * worldToPixels);
        line.MoveTo(points[0] * Stage.UnitsPerWorldUnit);
        foreach (var point in points[1..])
        {
            line.LineTo(point * Stage.UnitsPerWorldUnit);
        }

        using var path = line.Detach();
        if (outline.A > 0)
        {
            (stroke.Color, stroke.StrokeWidth) = (ToSkia(outline, alpha), thickness + (2 * outlineWidth));
            canvas.DrawPath(path, stroke);
        }

        (stroke.Color, stroke.StrokeWidth) = (ToSkia(color, alpha), thickness);
        canvas.DrawPath(path, stroke);
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        line.Dispose();
        brush.Dispose();
        stamps.Dispose();
        blitter.Dispose();
    }

    // On the GPU the pixels are needed only as a texture.
    private SKImage ForThisCanvas(SKImage image)
    {
        if (canvas.Context is not GRContext gpu || image.ToTextureImage(gpu) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static SKColor ToSkia(Color color, float alpha) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static uint Opaque(Color color) => (uint)ToSkia(color with { A = 1 }, 1);

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    /// <summary>Draws a sprite without a stamp, into a rectangle whose y points down.</summary>
    private void DrawAfresh(Sprite sprite, Rect rect, Matrix3x2 toPixels, Color tint, bool grey)
    {
        if (!CanBlit(sprite, toPixels, tint, grey))
        {
            Use(toPixels);
            brush.Draw(canvas, sprite, ToSkia(rect), Opaque(tint), grey, alpha * tint.A);
            return;
        }

        var (image, imageToPixels) = Place(sprite, rect, toPixels);
        blitter.Draw(image, imageToPixels, clip, tint with { A = Math.Clamp(alpha * tint.A, 0, 1) });
    }

    /// <summary>Whether a sprite is better drawn by the blitter than by Skia: turned or tinted, on the CPU.</summary>
    private bool CanBlit(Sprite sprite, Matrix3x2 toPixels, Color tint, bool grey)
    {
        var isPlain = toPixels is { M12: 0, M21: 0 } && tint is { R: 1, G: 1, B: 1 };
        return !isPlain && !grey && !sprite.IsSliced && blitter.IsReady;
    }

    /// <summary>The picture that suits a sprite's size on the screen, and where its pixels go.</summary>
    private static (SKImage Image, Matrix3x2 ToPixels) Place(Sprite sprite, Rect rect, Matrix3x2 toPixels)
    {
        var image = sprite.PixelsFor(rect.Size.X * float.Hypot(toPixels.M11, toPixels.M12));
        var fit = Matrix3x2.CreateScale(rect.Size / new Vector2(image.Width, image.Height));
        fit.Translation = rect.Min;
        return (image, fit * toPixels);
    }

    /// <summary>Splits where a sprite's pixels go into whole pixels and the rest, which decides the pixels.</summary>
    private static Turned Turn(Sprite sprite, Rect rect, Matrix3x2 toPixels)
    {
        var (image, imageToPixels) = Place(sprite, rect, toPixels);
        var whole = Vector2.Round(imageToPixels.Translation, MidpointRounding.ToNegativeInfinity);
        var turn = imageToPixels with { Translation = imageToPixels.Translation - whole };
        var bounds = new Rect(Vector2.Zero, new(image.Width, image.Height)).Transform(turn);
        var box = new Rect(
            Vector2.Round(bounds.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(bounds.Max, MidpointRounding.ToPositiveInfinity));
        return box.Size is { X: >= 1, Y: >= 1 } ? new(image, turn, whole, box) : default;
    }

    /// <summary>Whether a turned picture is small enough to keep, being no larger than what may be drawn on.</summary>
    private bool Fits(Turned turned) =>
        turned.Box.Size is var size && size.X <= Math.Max(1, clip.Size.X) && size.Y <= Math.Max(1, clip.Size.Y);

    private SKImage Render(in SpriteLook look, Turned turned, Color tint)
    {
        if (turned.Image is null)
        {
            return ForThisCanvas(brush.Render(look));
        }

        var size = turned.Box.Size;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        using var pixels = surface.PeekPixels();
        var toStamp = turned.Turn with { Translation = turned.Turn.Translation - turned.Box.Min };
        blitter.Draw(pixels, turned.Image, toStamp, new(Vector2.Zero, size), tint with { A = 1 });
        return surface.Snapshot();
    }

    /// <param name="Whole">The whole pixels of the sprite's place.</param>
    /// <param name="Box">Where the turned picture lies, from its place.</param>
    private readonly record struct Turned(SKImage? Image, Matrix3x2 Turn, Vector2 Whole, Rect Box);

    private void Use(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
