namespace Quillix.Services;

/// <summary>The card of a full-screen placeholder ad. There is at most one at a time.</summary>
public sealed class AdCard : Component
{
    internal static AdCard? Current { get; private set; }

    public required Button Backdrop { get; init; }

    public required Button Poster { get; init; }

    internal Action? Clicked { get; set; }

    internal Action? Closed { get; set; }

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (IsLive)
        {
            Remove();
            Closed?.Invoke();
        }
    }

    internal void Remove()
    {
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnActivate() => Current = this;

    protected override void OnDeactivate() => Current = null;
}
