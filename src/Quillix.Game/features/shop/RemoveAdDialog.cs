/// <summary>Tells of the product that removes the ads, and leads to the shop.</summary>
public sealed class RemoveAdDialog : DialogBase
{
    public void onGet()
    {
        Close();
        PlatformManager.LogEvent("Shop_Open", "souce", nameof(RemoveAdDialog));
        ViewManager.ShowWindow(DialogType.Shop);
    }
}
