/// <summary>
/// Where the letters of a wheel sit and how large they are. The more there are, the smaller they get.
/// </summary>
public readonly record struct WheelGeometry(int Letters)
{
    private const int StandardLetters = 4;

    /// <summary>The radius of the circle, in layout units.</summary>
    public float Radius => 180 + (6 * Extra);

    public float LetterScale => Math.Min(1, 1 - (0.1f * Extra));

    /// <summary>How near the finger must come to a letter to pick it, in world units.</summary>
    public float PickRadius => 0.8f - (0.06f * Extra);

    private int Extra => Letters - StandardLetters;

    /// <summary>
    /// A slot's offset from the centre. The first is at the top, and the others follow counter-clockwise.
    /// </summary>
    public Vector2 Slot(int slot)
    {
        var (sin, cos) = float.SinCosPi(0.5f + (2f * slot / Letters));
        return Radius * new Vector2(cos, sin);
    }
}
