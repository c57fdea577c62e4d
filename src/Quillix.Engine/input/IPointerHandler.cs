namespace Quillix.Engine;

/// <summary>
/// A component that hears of the pointer on its node's rectangle. All handlers of that node hear alike.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The pointer went down and up on this node without starting a drag.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }

    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnSelect()
    {
    }

    void OnDeselect()
    {
    }
}
