/// <summary>The component at the root of every screen and dialog.</summary>
public class Window : Component
{
    /// <summary>Set while this layout is shown over another dialog rather than as a window of its own.</summary>
    public SecondView? secondView;

    /// <summary>
    /// True during a moment that the back key must not cut short. What has to be paid on any way out belongs in
    /// <see cref="PrepareHide"/>, which every exit passes once.
    /// </summary>
    public virtual bool HoldsBackKey => false;

    /// <summary>Runs when the show transition has ended.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>Runs after the root has been deactivated.</summary>
    public virtual void OnHide()
    {
    }

    /// <summary>Runs when hiding starts; the hide transition waits for <paramref name="onPrepare"/>.</summary>
    public virtual void PrepareHide(Action? onPrepare) => onPrepare?.Invoke();

    /// <summary>Receives the data of a showing, after the root is activated and before the show transition.</summary>
    public virtual void OnData(object? data)
    {
    }
}
