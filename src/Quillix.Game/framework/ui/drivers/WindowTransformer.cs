namespace Framework.Components.Driver;

/// <summary>Stretches a view's root over its layer, and centres its pivot, each time the view becomes active.</summary>
public sealed class WindowTransformer : WindowDriver
{
    public override void ResetWindowTransform()
    {
        base.ResetWindowTransform();
        Node.Pivot = Alignment.Center.ToPoint();
    }

    protected override void OnActivate() => ResetWindowTransform();
}
