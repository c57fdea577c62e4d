namespace Quillix.Engine;

/// <summary>How the canvas sits in a surface of some size: as large as fits, and centred.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    internal Matrix3x2 WorldToSurface
    {
        get
        {
            var scale = Math.Min(Width / Stage.Size.X, Height / Stage.Size.Y) * Stage.UnitsPerWorldUnit;
            return new(scale, 0, 0, -scale, Width / 2, Height / 2);
        }
    }

    /// <summary>The place in the world of a point measured from the surface's upper left corner.</summary>
    public Vector2 ToWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldToSurface, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
