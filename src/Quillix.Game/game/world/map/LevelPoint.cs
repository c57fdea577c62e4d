/// <summary>The button of one level on the map: passed, locked, or the frontier between the two.</summary>
public sealed class LevelPoint : UILinePoint
{
    private Button? button;
    private Node passed = null!;
    private Node frontier = null!;
    private Node locked = null!;
    private Node CoinImage = null!;
    private Text passedId = null!;
    private Text frontierId = null!;
    private Text lockedId = null!;

    /// <summary>The level shown; null on a stop that a short row leaves empty.</summary>
    public WorldLevelItemData? data { get; private set; }

    public void SetData(WorldLevelItemData? data)
    {
        if (button is null)
        {
            return;
        }

        this.data = data;
        button.Node.Active = data is not null;
        if (data is null)
        {
            return;
        }

        var ahead = int.Parse(data.id) - UserLevel.unlockedLevelId;
        (passed.Active, frontier.Active, locked.Active) = (ahead < 0, ahead == 0, ahead > 0);
        button.Enabled = ahead <= 0;
        CoinImage.Active = data.sectionEnd && ahead >= 0;
        (ahead < 0 ? passedId : ahead > 0 ? lockedId : frontierId).Value = data.id;
    }

    public void EnterLevel()
    {
        UserLevel.Current = data!.position;
        ViewManager.ShowScreen(Screens.Main, data: false);
    }

    protected override void OnCreate() => AssetsManager.Load<Layout>("World/LevelPoint", Build, isAsync: false);

    private void Build(Layout? layout)
    {
        if (layout?.Instantiate(Node) is not { } level)
        {
            return;
        }

        (passed, frontier, locked) = (level.Find("Passed"), level.Find("Frontier"), level.Find("Locked"));
        (passedId, frontierId, lockedId) = (FirstText(passed), FirstText(frontier), FirstText(locked));
        CoinImage = level.Find(nameof(CoinImage));
        button = level.Get<Button>();
        button.OnClick += EnterLevel;
    }

    private static Text FirstText(Node node) => node.GetAll<Text>().First();
}
