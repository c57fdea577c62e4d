namespace Quillix.Engine;

/// <summary>A direction of the canvas. Its number is that coordinate's index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
