namespace Framework.Components;

// Which rows are in view. A row, or unit, holds as many items as a grid has columns, and otherwise one.
public sealed partial class UIScrollList
{
    private ScrollView? scrollRect;
    private LayoutGroup? layoutGroup;
    private Edges oldPadding;

    // From one row to the next, in layout units.
    private int itemSpace;

    // The data item that the first item node shows.
    private int startIndex;

    /// <summary>What is in view, from 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => Math.Clamp(scrollRect?.Position ?? 0, 0, 1);
        set => scrollRect?.Position = value;
    }

    /// <summary>What is in view, from 0 at the left to 1 at the right.</summary>
    public float HorizonalPosition
    {
        get => scrollRect?.Position ?? 0;
        set => scrollRect?.Position = value;
    }

    public float ContentSpace => Along(layoutGroup?.Node.Size);

    public float ViewSpace => Along(scrollRect?.Node.Size);

    public int ConstraintCount => (layoutGroup as GridGroup)?.Columns ?? 1;

    public int DataCount => DataProvider.Count;

    /// <summary>The items kept beyond those that fill the view.</summary>
    public int CacheCount => ConstraintCount + (DataCount % ConstraintCount);

    public int CacheUnitCount => RowsFor(CacheCount);

    public int DataUnitCount => RowsFor(DataCount);

    private bool IsVertical => scrollRect?.Axis != Axis.Horizontal;

    private int ViewItemCount => itemSpace > 0 ? (int)MathF.Ceiling(ViewSpace / itemSpace) : 0;

    public void SetScrollIndex(bool top) => SetScrollIndex(top ? 0 : DataCount);

    /// <summary>Brings a data item's row to the start of the view, or as near to it as the list goes.</summary>
    public void SetScrollIndex(int index)
    {
        var wanted = index / ConstraintCount;
        var row = Math.Clamp(wanted, 0, Math.Max(0, DataUnitCount - ViewItemCount));
        var scrollable = Math.Max(ViewSpace, ContentSpace - ViewSpace);
        var share = wanted > row ? 1 : Math.Clamp(row * itemSpace / scrollable, 0, 1);
        scrollRect?.Position = IsVertical ? 1 - share : share;
        startIndex = row * ConstraintCount;
        UpdateView();
    }

    protected override void OnCreate()
    {
        layoutGroup = Node.GetAll<LayoutGroup>().FirstOrDefault();
        scrollRect = Node.GetAbove<ScrollView>();
        if (scrollRect is null || layoutGroup is null)
        {
            Log.Error("scrollRect is null or verticalLayoutGroup is null");
            return;
        }

        oldPadding = layoutGroup.Padding;
        scrollRect.DecelerationRate = DecelerationRate;
        if (layoutGroup is GridGroup grid)
        {
            itemSpace = (int)Along(grid.CellSize + grid.Spacing);
        }

        Log.Info($"ScrollList view: {ViewSpace}, item: {itemSpace}");
    }

    protected override void Start()
    {
        scrollRect?.Scrolled += OnScrolled;
        Node.TryGet<ToggleGroup>()?.AllowSwitchOff = useLoopItems;
    }

    private void OnScrolled(float position)
    {
        if (!useLoopItems || itemSpace <= 0)
        {
            return;
        }

        var scrolled = (ContentSpace - ViewSpace) * (IsVertical ? 1 - position : position);
        var start = Math.Max(0, (int)MathF.Floor(scrolled / itemSpace) * ConstraintCount);
        if (start != startIndex)
        {
            startIndex = start;
            UpdateView(isScrolling: true);
        }

        OnScroll?.Invoke(VerticalPosition);
    }

    private void PadHiddenRows(LayoutGroup group)
    {
        var hiddenRows = Math.Max(0, DataUnitCount - ViewItemCount - CacheUnitCount);
        var firstRow = Math.Min(startIndex / ConstraintCount, hiddenRows);
        startIndex = firstRow * ConstraintCount;
        var (lead, trail) = (firstRow * itemSpace, (hiddenRows - firstRow) * itemSpace);
        group.Padding = IsVertical
            ? oldPadding with { Top = lead, Bottom = trail }
            : oldPadding with { Left = lead, Right = trail };
    }

    private int RowsFor(int count) => (count + ConstraintCount - 1) / ConstraintCount;

    private float Along(Vector2? size) => (IsVertical ? size?.Y : size?.X) ?? 0;
}
