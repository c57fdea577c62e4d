/// <summary>The list of achievements: a row for each quest's current tier, and one for every tier claimed.</summary>
public sealed class AchieveScreen : Window
{
    private const float EntryDistance = 660;
    private const float EntryInterval = 0.05f;

    // Rows below the view need not keep the list waiting.
    private const int MostRowsInView = 8;

    public required LinearGroup content;
    public required Node coinTarget;

    public static AchieveScreen instance { get; private set; } = null!;

    /// <summary>The rows, from the top.</summary>
    public List<AchieveItem> items { get; } = [];

    public override void OnShow() => InitData(isPlayAni: true);

    public void OnReturnClick() => ViewManager.ShowScreen(Screens.WorldScreen, data: false);

    public void InitData(bool isPlayAni)
    {
        CleanOldItem();
        AchieveManager.GetAchieveList().ForEach(tier => AddRow(tier));
        content.Node.AnchoredPosition = Vector2.Zero;
        content.Arrange();
        SetAtRest(true);
        if (isPlayAni)
        {
            Run(ListAni());
        }
    }

    /// <summary>Adds a claimed row at the end, which grows in.</summary>
    public AchieveItem CreatReceivedItem(subtype itemInfo)
    {
        var row = AddRow(itemInfo);
        row.Node.SetScale(0);
        row.Node.ScaleTo(1, 0.5f);
        content.Arrange();
        return row;
    }

    /// <summary>While rows move on their own, the list neither arranges them nor takes a claim.</summary>
    public void SetAtRest(bool isAtRest)
    {
        content.Enabled = isAtRest;
        ChangeAllClaimBtnState(isAtRest);
    }

    public void ChangeAllClaimBtnState(bool state) => items.ForEach(row => row.claimBtn.Enabled = state);

    protected override void OnCreate() => instance = this;

    private void CleanOldItem()
    {
        items.ForEach(row => SceneObjectUtil.DestroyObject(row.Node));
        items.Clear();
    }

    private AchieveItem AddRow(subtype tier)
    {
        var row = AssetUtil.instance.achieveLine.Instantiate(content.Node).Get<AchieveItem>();
        row.SetData(tier);
        items.Add(row);
        return row;
    }

    private IEnumerable<Wait> ListAni()
    {
        SetAtRest(false);
        var slides = items.Select((row, index) =>
            row.SlideIn(EntryDistance, 0.5f).Delay(0.3f + (Math.Min(index, MostRowsInView) * EntryInterval))).ToList();
        yield return Wait.Until(() => !slides.Exists(slide => slide.IsRunning));
        SetAtRest(true);
    }
}
