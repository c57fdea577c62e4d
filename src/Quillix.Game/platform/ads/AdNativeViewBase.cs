namespace Framework.Platform;

/// <summary>A place on one of the game's own layouts where a native ad is drawn.</summary>
public abstract class AdNativeViewBase : Component
{
    protected AdItem? adItem { get; private set; }

    public virtual void Init(AdItem adItem) => this.adItem = adItem;

    public void Show()
    {
        Node.Active = true;
        OnShow();
    }

    /// <summary>Hides the view and closes its unit's ad.</summary>
    public void Hide()
    {
        Withdraw();
        adItem?.Hide();
    }

    /// <summary>Hides the view alone, as its unit does on the way to its own close.</summary>
    internal void Withdraw()
    {
        if (Node.Active)
        {
            Node.Active = false;
            OnHide();
        }
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
