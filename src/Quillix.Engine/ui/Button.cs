namespace Quillix.Engine;

/// <summary>
/// Calls an action when its rectangle is clicked. A disabled button ignores clicks but looks as it did.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable ignores clicks and turns its image grey.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Node?.TryGet<Image>()?.Grey = !value;
        }
    } = true;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClick?.Invoke();
        }
    }
}
