namespace Framework.Components.Helper;

/// <summary>Gives any node plain pointer callbacks, each of which is handed that node.</summary>
public sealed class UIEventListener : Component, IPointerHandler
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onDeSelect;

    public delegate void VoidDelegate(Node go);

    /// <summary>The node's listener, added if need be and switched on.</summary>
    public static UIEventListener Get(Node go)
    {
        var listener = go.GetOrAdd<UIEventListener>();
        listener.Enabled = true;
        return listener;
    }

    /// <summary>Switches the node's listener off. It keeps its callbacks.</summary>
    public static void remove(Node go) => go.TryGet<UIEventListener>()?.Enabled = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Node);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => onDown?.Invoke(Node);

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(Node);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => onExit?.Invoke(Node);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Node);

    void IPointerHandler.OnSelect() => onSelect?.Invoke(Node);

    void IPointerHandler.OnDeselect() => onDeSelect?.Invoke(Node);
}
