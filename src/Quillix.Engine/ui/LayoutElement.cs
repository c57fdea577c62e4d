namespace Quillix.Engine;

/// <summary>The height that a node asks of the <see cref="LinearGroup"/> above it.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredHeight { get; set; }
}
