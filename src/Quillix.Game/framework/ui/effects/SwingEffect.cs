namespace Framework.Components;

/// <summary>Swings its node slowly to either side of upright, like a leaf in a breeze.</summary>
public sealed class SwingEffect : BaseEffect
{
    private const float SwingSeconds = 3;
    private const float FullTurn = 360;

    /// <summary>Degrees to each side.</summary>
    public int angleDistance = 5;

    private float startRotation;
    private float endRotation;

    public override void Play()
    {
        Node.Rotation += startRotation;
        var shortestWay = float.Ieee754Remainder(endRotation - Node.Rotation, FullTurn);
        Node.RotateTo(Node.Rotation + shortestWay, SwingSeconds).Ease(Ease.InOutQuad).BackAndForth();
    }

    protected override void OnCreate()
    {
        // A node that the layout has turned leans by the sine of half its angle: never more than a degree.
        var lean = float.SinPi(Node.Rotation / FullTurn);
        (startRotation, endRotation) = (lean - angleDistance, lean + angleDistance);
    }
}
