namespace Quillix.Engine;

/// <summary>
/// Lets the pointer and the wheel move a content node within its parent, along one axis, with inertia and springy
/// ends. Set the parent's <see cref="Node.Clip"/> to hide what lies outside.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float RestingSpeed = 1;
    private const float UnitsPerNotch = 120;
    private const float OverdragShare = 0.35f;
    private const float VelocitySmoothing = 0.35f;

    /// <summary>Springing content that comes this near its end, in layout units, settles there.</summary>
    private const float SettlingDistance = 0.5f;

    private bool isDragging;
    private float dragStart;
    private float? lastOffset;

    /// <summary>
    /// Raised with <see cref="Position"/> after the first frame and each frame that moved the content.
    /// </summary>
    public event Action<float>? Scrolled;

    public required Node Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The seconds that content pulled past an end takes to spring most of the way back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The content's speed in layout units a second: positive upwards or to the right.</summary>
    public float Velocity { get; set; }

    /// <summary>What is in view: 0 is the left or the bottom of the content, and 1 is its right or its top.</summary>
    public float Position
    {
        get => Slack > 0 ? Offset / Slack : Axis == Axis.Vertical ? 1 : 0;
        set => (Offset, Velocity) = (Slack > 0 ? value * Slack : LowestOffset, 0);
    }

    private Node Viewport => Content.Parent!;

    private float Slack => Along(Content.Size - Viewport.Size);

    // Content smaller than the view rests against the top or the left.
    private float LowestOffset => Axis == Axis.Vertical ? Math.Min(Slack, 0) : 0;

    private float HighestOffset => Axis == Axis.Vertical ? Slack : Math.Max(Slack, 0);

    // How far the view's lower or left edge lies inside the content.
    private float Offset
    {
        get => Along(Viewport.Rect.Min - Content.LocalPosition - Content.Rect.Min);
        set => Content.AnchoredPosition += (Offset - value) * (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX);
    }

    void IDragHandler.OnGrab() => Velocity = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, dragStart, Velocity) = (true, Offset, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = dragStart - Along(Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.PressPosition));
        Offset = float.Lerp(WithinEnds(wanted), wanted, OverdragShare);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IDragHandler.OnWheel(float notches)
    {
        if (Axis == Axis.Vertical)
        {
            (Offset, Velocity) = (WithinEnds(Offset + (notches * UnitsPerNotch)), 0);
        }
    }

    protected internal override void LateUpdate()
    {
        if (isDragging)
        {
            Velocity = float.Lerp(Velocity, ((lastOffset ?? Offset) - Offset) / Clock.DeltaTime, VelocitySmoothing);
        }
        else
        {
            Coast();
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke(Position);
        }
    }

    protected override void OnDeactivate() => (isDragging, Velocity) = (false, 0);

    private void Coast()
    {
        var offset = Offset;
        var excess = offset - WithinEnds(offset);
        if (excess != 0)
        {
            var left = excess * MathF.Exp(-Clock.DeltaTime / Elasticity);
            (Offset, Velocity) = (offset - excess + (Math.Abs(left) < SettlingDistance ? 0 : left), 0);
        }
        else if (Math.Abs(Velocity) > RestingSpeed)
        {
            Velocity *= MathF.Pow(DecelerationRate, Clock.DeltaTime);
            Offset = offset - (Velocity * Clock.DeltaTime);
        }
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, LowestOffset, HighestOffset);

    private float Along(Vector2 vector) => vector[(int)Axis];
}
