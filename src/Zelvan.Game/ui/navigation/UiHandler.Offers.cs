namespace Zelvan.Game;

// An offer comes after every few matches that were not won.
partial class UiHandler
{
    const int countLossForShowOffer = 5;
    const string KEY_LASTLOSS = "HasLastLoss";

    public void ShowOffer(MatchResultType result)
    {
        if (result == MatchResultType.Win || !SaveLastLoss())
            return;
        for (int i = 0; i < Profile.offer.GetCount; i++)
        {
            if (
                Profile.offer.GetOffer(i) is { Tag: not OfferTag.DirectPlayer } offer
                && !$"{offer.Sku}".Contains("Craft")
                && ShopOffer(offer)
            )
                return;
        }
    }

    /// <summary>Counts a match that was not won; true when an offer is due.</summary>
    public bool SaveLastLoss()
    {
        int count = Prefs.GetInt(KEY_LASTLOSS) + 1;
        bool isDue = count >= countLossForShowOffer;
        Prefs.SetInt(KEY_LASTLOSS, isDue ? 0 : count);
        return isDue;
    }

    // TODO(shop): open OfferPopupV4 on the offer and answer true; if it fails to fill, close it, take it out of the queue, log "con't show offer: {sku} to Popup: OfferPopupV4" and answer false
    public bool ShopOffer(OfferClass? offer) => false;
}
