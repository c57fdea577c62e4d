namespace Quillix.Engine;

/// <summary>
/// While enabled, lifts its node and all below it out of tree order, for drawing and for the pointer.
/// </summary>
public sealed class SortingGroup : Component
{
    public SortingLayer Layer { get; set; }

    public int Order { get; set; }
}
