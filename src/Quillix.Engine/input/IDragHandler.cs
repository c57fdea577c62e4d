namespace Quillix.Engine;

/// <summary>A component that hears of drags and wheel turns on its node or on anything below it.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down, which may or may not lead to a drag.</summary>
    void OnGrab()
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);

    void OnWheel(float notches)
    {
    }
}
