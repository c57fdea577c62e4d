/*
 * Builds its strip in Present, which LocalAd.Show calls once loaded, and destroys it in Hide,
 * which Dispose also calls.
 */
namespace Quillix.Services;

/// <summary>A placeholder banner: a strip along the top or the bottom of the screen.</summary>
internal sealed class LocalBannerAd(string adUnitId, AdSize size, AdPosition position, Node? canvas) : LocalAd(adUnitId)
{
    private const float LargeHeight = 180;

    private Node? strip;

    public override void Hide()
    {
        strip?.Destroy();
        strip = null;
    }

    protected override bool Present()
    {
        // Showing twice would otherwise leave the first strip on screen with nothing referring to
        // it.
        Hide();
        strip = ServiceLayout.Instantiate("BannerCard", canvas);
        strip.AnchorMin = strip.AnchorMax = strip.Pivot = new(0.5f, position == AdPosition.Top ? 1 : 0);
        // Only the large size overrides the layout's own height.
        strip.Height = size == AdSize.LargeBanner ? LargeHeight : strip.Height;
        strip.Get<Button>().OnClick = RaiseLeavingApplication;
        return true;
    }
}
