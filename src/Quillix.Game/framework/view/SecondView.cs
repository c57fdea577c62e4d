/// <summary>Shows a dialog's layout over another dialog, which stays the current window.</summary>
public sealed class SecondView : View
{
    private const int SortingOrder = 2;

    private Image? modalBlocker;

    public SecondView(string path)
        : base(nameof(SecondView), path) => ViewManager.OnCloseEnd += LeaveWithOwner;

    public void ShowView(Node parent, Action? onComplete = null, object? data = null) => Load(_ =>
    {
        if (ViewRoot is null || !parent.IsActiveInScene)
        {
            return;
        }

        dialog?.secondView = this;
        modalBlocker ??= AddModalBlocker(parent, null, ViewManager.BlockerAlpha);
        modalBlocker.Node.Active = true;
        var canvas = ViewRoot.GetOrAdd<SortingGroup>();
        Show(parent, _ => onComplete?.Invoke(), data);
        canvas.Order = SortingOrder;
    });

    public void HideView(Action? onComplete = null) => Hide(() =>
    {
        modalBlocker?.Node.Active = false;
        onComplete?.Invoke();
    });

    public Image AddModalBlocker(Node parent, Action? onClick, float alpha)
    {
        var blocker = SceneObjectUtil.AddModalBlocker(parent, onClick, alpha);
        blocker.Node.Active = false;
        return blocker;
    }

    // The back key closes the owner from under us; it must not reopen with this view still on top.
    private void LeaveWithOwner()
    {
        if (IsShowing && Parent is { IsActiveInScene: false })
        {
            HideView();
        }
    }
}
