/*
 * Holds the offers given to this player and hands out the running ones. Lookups go through Held,
 * which prunes the list, and then test the start; GetCount and DeleteOffer take the list as it
 * stands.
 */
namespace Zelvan.Game;

/// <summary>The player's offers. Every query first drops those that are over.</summary>
public class OfferProfile
{
    public List<OfferClass> OfferCollection = [];

    public int GetCount => OfferCollection.Count;

    public void SetOffer(IEnumerable<OfferClass>? offers)
    {
        OfferCollection = [.. offers ?? []];
        Check();
    }

    public void DeleteOffer(int id)
    {
        if (OfferCollection.Find(offer => offer.Id == id) is { } offer)
            OfferCollection.Remove(offer);
    }

    /// <summary>
    /// The negated pattern also matches null entries, so the lambdas that run after it can read
    /// each offer's fields.
    /// </summary>
    public void Check() => OfferCollection.RemoveAll(offer => offer is not { IsActive: true, IsEnded: false });

    public List<OfferClass> GetOffers() => Held().FindAll(offer => offer.IsStarted);

    public List<OfferClass> GetOffers(OfferTag tag) => GetOffers().FindAll(offer => offer.Tag == tag);

    public OfferClass? GetOffer(ShopSku sku) => IfStarted(Held().Find(offer => offer.Sku == sku));

    /// <summary>
    /// The index counts offers not yet started too, and shifts when an earlier one is pruned.
    /// </summary>
    public OfferClass? GetOffer(int index) =>
        ProfileHandler.Instance.Profile.isEndTutorial ? IfStarted(Held().ElementAtOrDefault(index)) : null;

    List<OfferClass> Held()
    {
        Check();
        return OfferCollection;
    }

    static OfferClass? IfStarted(OfferClass? offer) => offer is { IsStarted: true } ? offer : null;
}
