namespace Framework.Components;

/// <summary>Swells its node and lets it sink back, with a rest between breaths.</summary>
public sealed class BreathEffect : BaseEffect
{
    private const float RestSeconds = 1;
    private const float StrokeSeconds = 1;

    /// <summary>What a full breath adds to the scale.</summary>
    public float scaleDistance = 0.2f;

    private Vector2 startScale;
    private Vector2 endScale;

    public override void Play()
    {
        Node.Scale = startScale;
        BreatheIn();
    }

    protected override void OnCreate() =>
        (startScale, endScale) = (Node.Scale, Node.Scale + new Vector2(scaleDistance));

    private void BreatheIn() =>
        Node.ScaleTo(endScale, StrokeSeconds).Ease(Ease.InOutQuad).Delay(RestSeconds).Then(BreatheOut);

    private void BreatheOut() => Node.ScaleTo(startScale, StrokeSeconds).Ease(Ease.InOutQuad).Then(BreatheIn);
}
