namespace Quillix.Services;

/// <summary>A placeholder ad that covers the game with a card, once for each load.</summary>
internal abstract class LocalFullScreenAd(string adUnitId, string layout, Node? canvas) : LocalAd(adUnitId)
{
    private AdCard? card;

    public override void Hide() => card?.Remove();

    protected sealed override bool Present()
    {
        if (AdCard.Current is not null)
        {
            return false;
        }

        IsLoaded = false;
        card = ServiceLayout.Instantiate(layout, canvas).Get<AdCard>();
        card.Clicked = RaiseLeavingApplication;
        card.Closed = RaiseClosed;
        SetUp(card);
        return true;
    }

    protected abstract void SetUp(AdCard card);
}
