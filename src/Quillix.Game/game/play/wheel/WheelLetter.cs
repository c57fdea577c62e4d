/// <summary>One tile of the wheel, which lights up while it is part of the word being formed.</summary>
public sealed class WheelLetter : Component
{
    private const float ChosenGrowth = 0.3f;
    private const int MaxTilt = 10;

    public required Text text;
    public required UIParticle burst;
    public required Sprite chosenTile;
    public Color chosenOutline;

    private Image tile = null!;
    private Sprite? restingTile;
    private float restingScale;
    private Color ink;
    private Tween? growth;
    private Tween? shake;

    /// <summary>A slight slant, in degrees, that makes a tile look laid down by hand.</summary>
    public static int RandomTilt => Dice.Range(-MaxTilt, MaxTilt);

    public void Appear(char letter, float scale)
    {
        (text.Value, restingScale) = ($"{char.ToUpperInvariant(letter)}", scale);
        (Node.Rotation, Node.Scale) = (RandomTilt, Vector2.Zero);
        GrowTo(scale, 0.4f).Ease(Ease.OutBack);
    }

    public void SetInk(Color color) => text.Color = ink = color;

    public void Choose()
    {
        (tile.Sprite, text.Color, text.Outline) = (chosenTile, Color.White, chosenOutline);
        GrowTo(restingScale + ChosenGrowth, 0.3f).Ease(Ease.OutBack);
    }

    public void Rest(float seconds)
    {
        (tile.Sprite, text.Color, text.Outline) = (restingTile, ink, default);
        GrowTo(restingScale, seconds);
    }

    public void Shake()
    {
        // A second shake would take the first one's swing for the tile's tilt.
        if (shake is not { IsRunning: true })
        {
            shake = Node.ShakeRotation(20, 0.2f);
        }
    }

    /// <summary>Shrinks away in a burst of sparks.</summary>
    public Tween Pop()
    {
        Timer.Schedule(this, 0.2f, () =>
        {
            // The sparks must not shrink with the tile.
            burst.Node.SetParent(Node.Parent);
            burst.Node.Position = Node.Position;
            burst.Play(1);
        });
        return GrowTo(0, 0.3f).Ease(Ease.InBack);
    }

    protected override void OnCreate()
    {
        tile = Node.Get<Image>();
        (restingTile, ink) = (tile.Sprite, text.Color);
    }

    private Tween GrowTo(float scale, float seconds)
    {
        growth?.Kill();
        return growth = Node.ScaleTo(scale, seconds);
    }
}
