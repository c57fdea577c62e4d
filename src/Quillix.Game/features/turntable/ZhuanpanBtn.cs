/// <summary>The button that offers the turntable to a player who is stuck, for a few seconds.</summary>
public sealed class ZhuanpanBtn : Component
{
    private const float OfferMilliseconds = 3000;

    private int clockid;

    protected override void OnCreate() => Node.Get<Button>().OnClick += () =>
    {
        Node.Active = false;
        ViewManager.ShowWindow(DialogType.PanDialog, onShow: () => PanDialog.GetInstance.Init());
    };

    protected override void OnActivate() =>
        clockid = TimerManager.SetTimeOut(() => Node.Active = false, OfferMilliseconds);

    protected override void OnDeactivate() => TimerManager.ClearTimeOut(clockid);
}
