namespace Framework.Components;

/// <summary>Turns a paged view to the page of its content that is clicked.</summary>
public sealed class ScrollViewContent : Component, IPointerHandler
{
    public required SnapScrollRect snapScroll;
    public int numItems = 1;

    public void OnPointerClick(PointerEvent pointer)
    {
        var fromLeft = Node.ToLocal(pointer.PressPosition).X - Node.Rect.Min.X;
        snapScroll.MoveToPage((int)(fromLeft / (Node.Width / numItems)));
    }
}
