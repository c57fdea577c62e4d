/*
 * Turns the pointer's state in one step into calls on the components of the nodes concerned.
 * Input.Advance calls Route once per step; it hit-tests the position, updates the hovered node,
 * passes on wheel turns, then handles a press, a release or a drag, in that order. The nodes noted
 * at the press stay the targets until the release, wherever the pointer goes meanwhile. Pointer
 * and drag handlers are looked up separately, so a press can go to a button and its drag to a list
 * around it.
 */
namespace Quillix.Engine;

/// <summary>Finds what lies under the pointer and tells it of presses, clicks and drags.</summary>
public static class PointerRouter
{
    private const float DragThreshold = 12 / Stage.UnitsPerWorldUnit;

    private static Node? hovered;
    private static Node? pressed;
    private static Node? dragged;
    private static bool isDragging;
    private static PointerEvent current;

    /// <summary>The node that was pressed last.</summary>
    public static Node? Selected
    {
        get;
        set
        {
            // The old node hears before the value changes and the new one after, so Selected names
            // the node being told in both calls.
            if (field != value)
            {
                Tell<IPointerHandler>(field, static handler => handler.OnDeselect());
                field = value;
                Tell<IPointerHandler>(field, static handler => handler.OnSelect());
            }
        }
    }

    /// <summary>The frontmost node that takes the pointer at a place in the world.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var placements = SceneOrder.Collect();
        // Walked from the end, because the frontmost node comes last.
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            // The point is taken into the node's own space to be compared with its rectangle; a
            // matrix without an inverse, such as one scaled to zero, cannot be hit.
            var (node, matrix, clip, _, receivesInput, _) = placements[i];
            if (receivesInput
                && (node.BlocksPointer
                    || node.TryGet<IPointerHandler>() is not null
                    || node.TryGet<IDragHandler>() is not null)
                && clip.Contains(point)
                && Matrix3x2.Invert(matrix, out var inverse)
                && node.Rect.Contains(Vector2.Transform(point, inverse)))
            {
                return node;
            }
        }

        return null;
    }

    internal static void Route(Vector2 position, bool moved, bool wentDown, bool wentUp, float notches)
    {
        // A node that slides under a resting pointer is thus not entered until the next event.
        if (!moved && !wentDown && !wentUp && notches == 0)
        {
            return;
        }

        current = new(position, wentDown ? position : current.PressPosition);
        var hit = HitTest(position);
        // Must come before the press and release below, which read hovered as the node under the
        // pointer now.
        Hover(Nearest<IPointerHandler>(hit));
        if (notches != 0)
        {
            TurnWheel(Nearest<IDragHandler>(hit), notches);
        }

        if (wentDown)
        {
            (pressed, dragged, Selected) = (hovered, Nearest<IDragHandler>(hit), hovered);
            Tell<IPointerHandler>(pressed, static handler => handler.OnPointerDown(current));
            Tell<IDragHandler>(dragged, static handler => handler.OnGrab());
        }
        else if (wentUp)
        {
            Release();
        }
        else if (dragged is not null)
        {
            Drag();
        }
    }

    private static void Hover(Node? node)
    {
        if (node != hovered)
        {
            Tell<IPointerHandler>(hovered, static handler => handler.OnPointerExit(current));
            hovered = node;
            Tell<IPointerHandler>(hovered, static handler => handler.OnPointerEnter(current));
        }
    }

    private static void TurnWheel(Node? node, float notches) =>
        Tell<IDragHandler>(node, handler => handler.OnWheel(notches));

    private static void Drag()
    {
        // Once begun, a drag goes on even if the pointer returns to within the threshold.
        if (!isDragging && Vector2.Distance(current.Position, current.PressPosition) >= DragThreshold)
        {
            isDragging = true;
            Tell<IDragHandler>(dragged, static handler => handler.OnBeginDrag(current));
        }

        if (isDragging)
        {
            Tell<IDragHandler>(dragged, static handler => handler.OnDrag(current));
        }
    }

    private static void Release()
    {
        Tell<IPointerHandler>(pressed, static handler => handler.OnPointerUp(current));
        if (isDragging)
        {
            Tell<IDragHandler>(dragged, static handler => handler.OnEndDrag(current));
        }
        else if (hovered == pressed)
        {
            Tell<IPointerHandler>(pressed, static handler => handler.OnPointerClick(current));
        }

        (pressed, dragged, isDragging) = (null, null, false);
    }

    private static Node? Nearest<T>(Node? node)
        where T : class => (node?.GetAbove<T>() as Component)?.Node;

    private static void Tell<T>(Node? node, Action<T> message)
    {
        // A null node makes the comparison false, so nobody is told. Count is read anew each
        // round, since a handler may change the list.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T handler)
            {
                Journal.Guard(handler, message);
            }
        }
    }
}
