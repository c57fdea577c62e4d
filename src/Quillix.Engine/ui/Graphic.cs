namespace Quillix.Engine;

/// <summary>A component that draws. It shows while it is enabled.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a text or a line, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether all hue is taken out, as for something locked.</summary>
    public bool Grey { get; set; }

    internal abstract void Paint(Painter painter);
}
