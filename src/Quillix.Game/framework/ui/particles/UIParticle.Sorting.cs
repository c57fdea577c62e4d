namespace Framework.Components;

// Where the effect lies among the layers. It sorts through a SortingGroup on its own node.
public sealed partial class UIParticle
{
    private const int DefaultOrder = 5;
    private const int OrdersFromTarget = 2;

    /// <summary>The element that the effect may be sorted against. Only a layout can give the first one.</summary>
    public Node? mParticleTarget;

    public ParticlePositionType mParticlePosition;

    public enum ParticlePositionType
    {
        InFrontOfTarget,
        BehindTarget,
    }

    /// <summary>The effect's layer. Without one it takes the layer that it first appears in.</summary>
    public SortingLayer? SortingLayerName
    {
        get;
        set
        {
            field = value;
            ApplySorting();
        }
    }

    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            ApplySorting();
        }
    }

    public Node? ParticleTarget
    {
        get => mParticleTarget;
        set => UpdateParticleByTarget(value, mParticlePosition);
    }

    public ParticlePositionType ParticlePosition
    {
        get => mParticlePosition;
        set => UpdateParticleByTarget(mParticleTarget, value);
    }

    /// <summary>The target's own sorting group, which it is given if it has none.</summary>
    public SortingGroup? ParticleTargetCanvas => mParticleTarget is not { } target
        ? null
        : target.TryGet<SortingGroup>()
            ?? target.Add(new SortingGroup { Layer = LayerAbove(target) ?? default, Order = DefaultOrder });

    public void UpdateParticleByTarget(Node? target, ParticlePositionType positionType, bool forceRefresh = false)
    {
        var isUnchanged = target == mParticleTarget && positionType == mParticlePosition;
        if (target is null || mParticleTarget is null || (isUnchanged && !forceRefresh))
        {
            return;
        }

        if (target != mParticleTarget && mParticleTarget.TryGet<SortingGroup>() is { } oldCanvas)
        {
            mParticleTarget.Remove(oldCanvas);
        }

        (mParticleTarget, mParticlePosition) = (target, positionType);
        var canvas = ParticleTargetCanvas!;
        var side = positionType == ParticlePositionType.InFrontOfTarget ? 1 : -1;
        (SortingLayerName, SortingOrder) = (canvas.Layer, canvas.Order + (side * OrdersFromTarget));
    }

    private static SortingLayer? LayerAbove(Node node) => node.Parent?.GetAbove<SortingGroup>()?.Layer;

    private void InitSorting()
    {
        if (SortingLayerName is null && LayerAbove(Node) is { } layer)
        {
            (SortingLayerName, SortingOrder) = (layer, DefaultOrder);
        }

        ApplySorting();
    }

    private void ApplySorting()
    {
        if (isInited && SortingLayerName is { } layer)
        {
            var group = Node.GetOrAdd<SortingGroup>();
            (group.Layer, group.Order) = (layer, SortingOrder);
        }
    }
}
