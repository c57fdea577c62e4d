namespace Framework.Components;

/// <summary>
/// Shows data items in a scroll view. In loop mode it makes only enough item nodes to fill the view and hands them new
/// data as the list scrolls, while the content's padding stands in for the rows that are out of sight. The scroll view
/// is on this node or above it, and the content, a layout group that fits its children, on or below it.
/// </summary>
public sealed partial class UIScrollList : Component
{
    private const float DecelerationRate = 0.2f;

    public bool useLoopItems;
    public bool autoSelectFirst = true;

    private readonly List<SelectAbleItem> items = [];

    // The row name of each place, made with the data: a flung list renames a row every few frames.
    private readonly List<string> itemNames = [];
    private Node? template;
    private Type? itemType;
    private object? selectedData;

    public event Action<object?>? OnSelect;

    /// <summary>Raised in loop mode at each scroll, with <see cref="VerticalPosition"/>.</summary>
    public event Action<float>? OnScroll;

    /// <summary>The data items. Setting them scrolls to the top.</summary>
    public List<object> DataProvider
    {
        get;
        set
        {
            field = value;
            while (itemNames.Count < value.Count)
            {
                itemNames.Add($"Item_{itemNames.Count}");
            }

            UpdateView();
            if (autoSelectFirst || value.Count == 0)
            {
                SelectedItem = value.FirstOrDefault();
            }

            scrollRect?.Position = IsVertical ? 1 : 0;
        }
    } = [];

    public IReadOnlyList<SelectAbleItem> ItemRenders => items;

    public object? SelectedItem
    {
        get => selectedData;
        set
        {
            if (!Equals(value, selectedData))
            {
                SelectItem(value);
                UpdateView();
            }
        }
    }

    /// <summary>The place of the selected data item, or -1.</summary>
    public int SelectedIndex
    {
        get => selectedData is null ? -1 : DataProvider.IndexOf(selectedData);
        set
        {
            if (value >= 0 && value < DataCount)
            {
                SelectItem(DataProvider[value]);
                UpdateView();
            }
        }
    }

    /// <summary>Names the node that items are copied from, which is hidden, and their component.</summary>
    public void SetItemRender(Node itemTemplate, Type itemRenderType)
    {
        template = itemTemplate;
        template.Active = false;
        itemType = itemRenderType.IsSubclassOf(typeof(SelectAbleItem)) ? itemRenderType : null;
        if (template.TryGet<LayoutElement>() is not { } element || layoutGroup is not LinearGroup group)
        {
            Log.Error("SetItemRender error:no LayoutElement or subclass of SelectAbleItem");
            return;
        }

        itemSpace = (int)(element.PreferredHeight + (int)group.Spacing);
    }

    public void SetDataProvider<T>(IList<T> sourceData) => DataProvider = [.. sourceData.Cast<object>()];

    public void SelectItem(object? data)
    {
        selectedData = data;
        OnSelect?.Invoke(data);
    }

    public void ShowItemOnTop(object data)
    {
        SelectedItem = data;
        if (SelectedIndex >= 0)
        {
            SetScrollIndex(SelectedIndex);
        }
    }

    public void Remove(object item) => DataProvider = DataProvider.FindAll(data => !Equals(data, item));

    /// <summary>Drops the selection handlers and forgets the item nodes without destroying them.</summary>
    public void Destroy()
    {
        OnSelect = null;
        items.Clear();
    }

    /// <summary>Lays the items out anew. While scrolling, an item that goes on showing its data item is left as it is.</summary>
    private void UpdateView(bool isScrolling = false)
    {
        if (layoutGroup is null)
        {
            return;
        }

        if (useLoopItems)
        {
            PadHiddenRows(layoutGroup);
        }
        else
        {
            startIndex = 0;
        }

        if (isScrolling && items is [{ ShownIndex: >= 0 and var shownStart }, ..])
        {
            TurnItems(startIndex - shownStart);
        }

        if (template is not null && itemType is not null)
        {
            FillItems(layoutGroup.Node, template, itemType, isScrolling);
        }

        // Callers read the content's size straight after giving data.
        layoutGroup.Arrange();
    }

    // Moves the items that scrolled out of view to the other end, so that the rest keep their data items.
    private void TurnItems(int shift)
    {
        for (; shift > 0 && shift < items.Count; shift--)
        {
            var first = items[0];
            items.RemoveAt(0);
            first.Node.SiblingIndex = items[^1].Node.SiblingIndex;
            items.Add(first);
        }

        for (; shift < 0 && -shift < items.Count; shift++)
        {
            var last = items[^1];
            items.RemoveAt(items.Count - 1);
            last.Node.SiblingIndex = items[0].Node.SiblingIndex;
            items.Insert(0, last);
        }
    }

    private void FillItems(Node content, Node itemTemplate, Type type, bool isScrolling)
    {
        var count = useLoopItems ? Math.Min(DataCount, (ViewItemCount * ConstraintCount) + CacheCount) : DataCount;
        while (items.Count > count)
        {
            items[^1].Node.Active = false;
            items[^1].Node.Destroy();
            items.RemoveAt(items.Count - 1);
        }

        for (var i = 0; i < count && startIndex + i < DataCount; i++)
        {
            var isNew = i == items.Count;
            if (isNew)
            {
                items.Add(CreateItem(itemTemplate.CopyTo(content), type));
            }

            var (item, index) = (items[i], startIndex + i);
            if (!isScrolling || isNew || item.ShownIndex != index)
            {
                item.ShownIndex = index;
                item.Node.Name = itemNames[index];
                item.Data = DataProvider[index];
            }

            if (!isNew)
            {
                item.IsSelected = Equals(item.Data, selectedData);
            }
        }
    }

    private SelectAbleItem CreateItem(Node node, Type type)
    {
        var item = node.TryGet<SelectAbleItem>() ?? node.Add((SelectAbleItem)Activator.CreateInstance(type)!);
        item.Initialize(Node.TryGet<ToggleGroup>(), OnItemChosen);
        return item;
    }

    // An item's toggle also turns on when the selected data merely scrolls into it.
    private void OnItemChosen(object? data)
    {
        if (!Equals(data, selectedData))
        {
            SelectItem(data);
        }
    }
}
