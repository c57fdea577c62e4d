namespace Framework.Components;

/// <summary>Swells its node and lets it sink back, with a rest between breaths.</summary>
public sealed class BreathEffect : BaseEffect
{
    // A breath is a rest, a swell and a sink, a second each.
    private const float StrokesABreath = 3;
    private const float StrokeSeconds = 1;

    /// <summary>What a full breath adds to the scale.</summary>
    public float scaleDistance = 0.2f;

    private Vector2 startScale;
    private Vector2 endScale;

    public override void Play()
    {
        Node.Scale = startScale;

        // One endless tween plays every breath, so that a node that goes on breathing makes nothing new.
        new Tween(Node, StrokesABreath * StrokeSeconds, () => Breathe).Ease(Ease.Linear).Repeat();
    }

    protected override void OnCreate() =>
        (startScale, endScale) = (Node.Scale, Node.Scale + new Vector2(scaleDistance));

    private void Breathe(float breath)
    {
        // The rest leaves the scale alone.
        var stroke = breath * StrokesABreath;
        if (stroke > 2)
        {
            Node.Scale = Vector2.Lerp(endScale, startScale, Ease.InOutQuad.At(stroke - 2));
        }
        else if (stroke > 1)
        {
            Node.Scale = Vector2.Lerp(startScale, endScale, Ease.InOutQuad.At(stroke - 1));
        }
    }
}
