namespace Quillix.Services;

/// <summary>A placeholder interstitial, which can always be closed at once.</summary>
internal sealed class LocalInterstitialAd(string adUnitId, Node? canvas = null)
    : LocalFullScreenAd(adUnitId, "InterstitialCard", canvas)
{
    /// <summary>Whether a tap beside the poster closes the card too.</summary>
    public bool BackdropCloses { get; set; }

    /// <summary>Whether a tap on the poster counts as a click.</summary>
    public bool PosterIsClickable { get; set; } = true;

    protected override void SetUp(AdCard card)
    {
        card.Backdrop.Enabled = BackdropCloses;
        card.Poster.Enabled = PosterIsClickable;
    }
}
