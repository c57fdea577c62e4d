/// <summary>A window that opens over the screen and can close itself.</summary>
public class DialogBase : Window
{
    public required DialogType dialogType;

    public virtual void Show(Action? onShow = null)
    {
        ViewManager.ShowWindow(dialogType, onShow);
        onShow?.Invoke();
    }

    /// <summary>What the close button does.</summary>
    public virtual void Close()
    {
        Log.Info($"Close Window:{dialogType}");
        Hide();
    }

    public virtual void Hide(Action? onHide = null)
    {
        if (secondView is null)
        {
            ViewManager.Hide(dialogType, onHide);
        }
        else
        {
            secondView.HideView(onHide);
        }
    }
}
