namespace Framework.Components;

/// <summary>A behaviour that answers the clicks of its node's button.</summary>
public class ButtonBase : Component
{
    protected Button? button;

    public virtual void OnButtonClick()
    {
    }

    protected override void Start()
    {
        button = Node.TryGet<Button>();
        button?.OnClick += OnButtonClick;
    }
}
