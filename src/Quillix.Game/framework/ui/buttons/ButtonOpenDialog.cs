namespace Framework.Components;

/// <summary>Opens the window that the layout names.</summary>
public sealed class ButtonOpenDialog : ButtonBase
{
    public required DialogType dialogType;

    public override void OnButtonClick() => ViewManager.ShowWindow(dialogType);
}
