/*
 * Offers fixed texts and sprite paths as a native ad that the game draws in a view of its own.
 * RegisterView has to come before the ad is presented: Present hooks the click handler to the
 * registered button and reports success only if a view is known. Hide takes the handler off again.
 */
namespace Quillix.Services;

/// <summary>A placeholder native ad, whose pictures are the game's own sprites.</summary>
internal sealed class LocalNativeAd(string adUnitId) : LocalAd(adUnitId), INativeAd
{
    private Node? view;
    private Button? clickable;

    public NativeAdContent Content { get; } = new(
        Title: "Placeholder ad",
        Subtitle: "A little garden break",
        Body: "A sponsor's message would appear here.",
        SocialContext: "Sponsored",
        CallToAction: "Look",
        IconUrl: "Assets/_Sprites/Common/tv.png",
        CoverUrl: "Assets/_Sprites/Common/party.png",
        AdChoicesUrl: "Assets/_Sprites/Common/glyph_help.png");

    public void RegisterView(Node view, Button? clickable) => (this.view, this.clickable) = (view, clickable);

    public IEnumerable<Wait> LoadImage(string url, Action<Sprite> receive)
    {
        // An iterator does nothing until it is stepped, and this wait puts the callback one step
        // later still, so receive never runs inside the LoadImage call.
        yield return Wait.NextFrame;
        receive(Resources.Require<Sprite>(url));
    }

    public override void Hide() => clickable?.OnClick = null;

    protected override bool Present()
    {
        clickable?.OnClick = RaiseLeavingApplication;
        return view is not null;
    }
}
