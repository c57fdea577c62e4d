/// <summary>Offers a coin video to a player who leaves the shop short of coins.</summary>
public sealed class ShopAdDialog : DialogBase
{
    public required AdVideoButton GetBtn;

    public override void OnShow() => GetBtn.OnVideoClose = OnVideoClose;

    public override void OnHide() => GetBtn.OnVideoClose = null;

    public void OnVideoClose() => Close();
}
