/// <summary>
/// The light hint: reveals a letter of every open answer. It is locked until the daily gift earns it.
/// </summary>
public sealed class LightHint() : HintButton(ItemType.ShineHint, "Flash")
{
    public const string UnlockKey = "IsUnlockLightHint";

    public required Node lockImage;
    public required Node LightHintCost;

    /// <summary>The one light-hint button; null until it has been shown.</summary>
    public static LightHint instance { get; private set; } = null!;

    private static bool IsUnlocked => PrefsManager.GetBool(UnlockKey);

    public void OnLightHintClick()
    {
        ReportPress();
        if (IsUnlocked)
        {
            Use();
        }
        else
        {
            ViewManager.ShowWindow(DialogType.LightHintExplainWindows, data: true);
        }
    }

    public override void GetData()
    {
        base.GetData();
        lockImage.Active = !IsUnlocked && Owned is null;
        LightHintCost.Active = !lockImage.Active;
    }

    protected override void Start() => instance = this;

    protected override void Reveal(Vector2 from, Action onLanded) =>
        WordCellBoard.instance.LightHintClick(from, isRandom: true, onLanded);
}
