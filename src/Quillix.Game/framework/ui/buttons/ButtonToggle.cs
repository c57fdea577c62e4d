namespace Framework.Components;

/// <summary>A button with two states, each with its own picture.</summary>
public class ButtonToggle : ButtonBase
{
    public required Sprite on;
    public required Sprite off;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            UpdateButtons();
        }
    }

    public void UpdateButtons() => Node.Get<Image>().Sprite = IsOn ? on : off;

    public override void OnButtonClick() => IsOn = !IsOn;
}
