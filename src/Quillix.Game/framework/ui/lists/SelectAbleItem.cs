namespace Framework.Components;

/// <summary>The base of a <see cref="UIScrollList"/>'s items: it shows one data item, which a click selects.</summary>
public class SelectAbleItem : Component
{
    private Toggle? toggle;

    public delegate void OnChangeDelegate(object? data);

    public object? Data
    {
        get;
        set
        {
            field = value;
            OnData();
        }
    }

    /// <summary>The place in its list of the data item shown, which scrolling leaves alone while it stays in view.</summary>
    internal int ShownIndex { get; set; } = -1;

    public bool IsSelected
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            toggle?.IsOn = value;
            if (value)
            {
                PointerRouter.Selected = Node;
            }

            OnSelectChange();
        }
    }

    public void Initialize(ToggleGroup? group, OnChangeDelegate? onChange)
    {
        toggle = Node.GetOrAdd<Toggle>();
        toggle.Group = group;
        toggle.Changed += isOn =>
        {
            if (isOn)
            {
                onChange?.Invoke(Data);
            }
        };
        OnInit();
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnSelectChange()
    {
    }

    /// <summary>Shows <see cref="Data"/>. A recycled item hears this again for each data item it is given.</summary>
    protected virtual void OnData()
    {
    }
}
