namespace Quillix.Engine;

/// <summary>
/// Stretches a sprite over its node, by nine-slice if it has borders. Without one it is a plain rectangle.
/// </summary>
public sealed class Image : Graphic
{
    private SpriteLook lastLook;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the node.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share of the image that shows, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Gives the node the size that the sprite was drawn for.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override void Paint(Painter painter)
    {
        var rect = Node.Rect;
        if (KeepAspect && Sprite is not null)
        {
            var fit = rect.Size / Sprite.Size;
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }

        var filled = Rect.FromSize(rect.Min, rect.Size * new Vector2(FillAmount, 1));
        if (!painter.CanSee(filled))
        {
            return;
        }

        if (Sprite is null)
        {
            painter.Fill(filled, Color);
        }
        else if (Sprite.IsSliced)
        {
            // A bar keeps its round end as it fills.
            painter.Draw(Sprite, filled, Color, Grey, ref lastLook);
        }
        else
        {
            if (FillAmount < 1)
            {
                painter.Narrow(filled);
            }

            painter.Draw(Sprite, rect, Color, Grey, ref lastLook);
        }
    }
}
