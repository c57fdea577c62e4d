using System.Runtime.InteropServices;

namespace Quillix.Engine;

/// <summary>
/// The active nodes from back to front: by sorting layer, then sorting order, then tree order. Drawing walks it
/// forwards and hit-testing backwards, so the two always agree.
/// </summary>
internal static class SceneOrder
{
    private const int TreeOrderBits = 24;
    private const int SortingOrderBits = 32;

    private static readonly List<Placement> Placements = [];
    private static readonly Comparison<Placement> ByRank = static (a, b) => a.Rank.CompareTo(b.Rank);

    /// <summary>Takes stock of the scene. The result is valid until the next call.</summary>
    public static ReadOnlySpan<Placement> Collect()
    {
        Placements.Clear();
        var root = Stage.Root;
        Visit(root, new Placement(root, Matrix3x2.Identity, root.WorldRect, 1, true, RankOf(SortingLayer.Default, 0)));
        var placements = CollectionsMarshal.AsSpan(Placements);
        placements.Sort(ByRank);
        return placements;
    }

    private static void Visit(Node node, in Placement parent)
    {
        var matrix = node.LocalMatrix * parent.Matrix;
        var placement = new Placement(
            node,
            matrix,
            node.Clip ? parent.Clip.Intersect(node.Rect.Transform(matrix)) : parent.Clip,
            parent.Alpha * node.Alpha,
            node.TryGet<InputReceiver>()?.Enabled ?? parent.ReceivesInput,
            node.TryGet<SortingGroup>() is { Enabled: true } group ? RankOf(group.Layer, group.Order) : parent.Rank);

        if (node.Components.Count > 0 || node.BlocksPointer)
        {
            Placements.Add(placement with { Rank = placement.Rank + Placements.Count });
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
            {
                Visit(child, placement);
            }
        }
    }

    private static long RankOf(SortingLayer layer, int order) =>
        (((long)layer << SortingOrderBits) + order) << TreeOrderBits;

    /// <summary>A node with all that it inherits from its ancestors. The clip is in world units.</summary>
    internal readonly record struct Placement(
        Node Node, Matrix3x2 Matrix, Rect Clip, float Alpha, bool ReceivesInput, long Rank);
}
