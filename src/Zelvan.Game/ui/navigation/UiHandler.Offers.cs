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

    /// <summary>Opens the offer in its popup; one that cannot be filled is closed and taken out of the queue.</summary>
    public bool ShopOffer(OfferClass? offer)
    {
        if (offer is null)
            return false;
        var popup = GoPopup<OfferPopupV4>();
        try
        {
            popup.Init(offer);
            return true;
        }
        catch (Exception)
        {
            popup.ForceDeActive();
            Log.Error($"con't show offer: {offer.Sku} to Popup: {nameof(OfferPopupV4)}");
            return false;
        }
    }
}
