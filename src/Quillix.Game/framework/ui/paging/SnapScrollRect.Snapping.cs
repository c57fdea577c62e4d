namespace Framework.Components;

// Which page a drag ends on, and the slide towards it.
public sealed partial class SnapScrollRect : IDragHandler
{
    private const float LongestSwipeSeconds = 0.15f;
    private const float SwipeCoastSeconds = 0.1f;

    // The share of a page that a swipe must cover to leave it.
    private const float SwipeThreshold = 0.2f;

    // The scroll positions within which a slide has arrived.
    private const float Arrived = 0.0001f;

    /// <summary>Each frame a slide covers speed × elasticity × frame time of the way that is left.</summary>
    public int speed = 1800;

    private bool isSnapping;
    private float beginDragTimer;

    // +1 towards later pages, -1 towards earlier ones.
    private int direction = 1;

    /// <summary>The point nearest to a position; of two as near, the first.</summary>
    public static int FindNearest_SlowSwipe(float f, float[] array) =>
        array.Index().MinBy(point => Math.Abs(point.Item - f)).Index;

    /// <summary>The first page from the current one on that the swipe has not clearly passed.</summary>
    public int FindNearest_FastSwipe(float f, float[] array)
    {
        var threshold = array is [var first, var second, ..] ? (second - first) * SwipeThreshold : 0;
        for (var i = index; i >= 0 && i < array.Length; i += direction)
        {
            var ahead = (array[i] - f) * direction;
            if (ahead > 0 || (Math.Abs(i - index) <= 1 && Math.Abs(ahead) < threshold))
            {
                return i;
            }
        }

        return direction > 0 ? array.Length - 1 : 0;
    }

    public void OnBeginDrag(PointerEvent pointer) => beginDragTimer = Clock.Time;

    public void OnDrag(PointerEvent pointer) => isSnapping = false;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Clock.Time - beginDragTimer > LongestSwipeSeconds)
        {
            MoveToPage(FindNearest_SlowSwipe(scroll.Position, points));
            return;
        }

        direction = scroll.Velocity > 0 ? -1 : 1;
        Timer.Schedule(this, SwipeCoastSeconds, () => MoveToPage(FindNearest_FastSwipe(scroll.Position, points)));
    }

    protected override void Update()
    {
        if (isSnapping)
        {
            var target = points[index];
            var share = Math.Min(1, speed * scroll.Elasticity * Clock.DeltaTime);
            var position = float.Lerp(scroll.Position, target, share);
            isSnapping = Math.Abs(position - target) > Arrived;
            scroll.Position = isSnapping ? position : target;
        }
    }
}
