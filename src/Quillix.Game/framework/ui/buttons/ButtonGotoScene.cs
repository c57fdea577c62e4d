namespace Framework.Components;

/// <summary>Goes to the screen that the layout names.</summary>
public sealed class ButtonGotoScene : ButtonBase
{
    public required string sceneName;

    public override void OnButtonClick() => ViewManager.ShowScreen(sceneName);
}
