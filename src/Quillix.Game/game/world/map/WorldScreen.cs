/// <summary>The map: every level as a stop on one long road, with the ways into the features along its sides.</summary>
public sealed partial class WorldScreen : Window
{
    private const int FirstLevel = 29;
    private const int LevelsInRow = 15;
    private const float ScrollBackSeconds = 0.5f;

    private UIScrollList levelList = null!;
    private Button PositionBtn = null!;

    // Both are list positions: that of the frontier, and half a view.
    private float progress;
    private float scrollMinDistance;

    public static WorldScreen? instance { get; private set; }

    /// <summary>Whether the player has come far enough for the map.</summary>
    public static bool IsUnlocked => UserLevel.unlockedLevelId >= FirstLevel;

    public override void OnShow()
    {
        base.OnShow();

        // The map has no music of its own, but a mini game's is too hurried for it.
        if (Screens.IsMiniGame(ViewManager.preScreen))
        {
            SoundManager.Play(SoundType.Home);
        }

        if (!levelList.useLoopItems)
        {
            levelList.useLoopItems = true;
            levelList.SetItemRender(levelList.Node.Find("Content/Item"), typeof(LevelItem));
            levelList.OnScroll += OnListScroll;
        }

        levelList.SetDataProvider(WorldManager.GetWordList(LevelsInRow));
        if (levelList.ContentSpace > 0)
        {
            scrollMinDistance = levelList.ViewSpace / levelList.ContentSpace / 2;
            progress = Math.Clamp(((float)UserLevel.unlockedLevelId / UserLevel.totalLevels) - scrollMinDistance, 0, 1);
        }

        Position(tween: false);
        Find("Events/AdsControl").Active = ShopManager.IsAdsControlOpen;
    }

    /// <summary>Scrolls to the frontier.</summary>
    public void Position(bool tween)
    {
        levelList.Node.KillTweens();
        if (tween)
        {
            Tween.Value(levelList.Node, levelList.VerticalPosition, progress, ScrollBackSeconds, ScrollTo);
        }
        else
        {
            ScrollTo(progress);
        }

        void ScrollTo(float position) => levelList.VerticalPosition = position;
    }

    protected override void OnCreate()
    {
        instance = this;
        levelList = Find<UIScrollList>("ScrollList");
        PositionBtn = Connect(nameof(PositionBtn), () => Position(tween: true));
        ConnectFeatures();
        ConnectActivities();
    }

    protected override void OnActivate()
    {
        OnAchiveChanged(AchieveManager.CheckAwardAchieves());
        if (!ShowTutorialAndOpenIcon())
        {
            ShowDailyTip();
        }
    }

    private Button Connect(string path, Action onClick)
    {
        var button = Find<Button>(path);
        button.OnClick += onClick;
        return button;
    }

    private void OnListScroll(float value) => PositionBtn.Node.Active = Math.Abs(progress - value) > scrollMinDistance;
}
