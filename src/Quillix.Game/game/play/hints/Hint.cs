/// <summary>The hint: reveals the first hidden letter of the first open answer.</summary>
public sealed class Hint() : HintButton(ItemType.Hint, "Hint")
{
    /// <summary>The one hint button; null until the level screen has been shown.</summary>
    public static Hint instance { get; private set; } = null!;

    public void OnHintClick()
    {
        ReportPress();
        Use();
    }

    protected override void Start() => instance = this;

    protected override void Reveal(Vector2 from, Action onLanded) =>
        WordCellBoard.instance.HintClick(from, isRandom: false, onLanded);
}
