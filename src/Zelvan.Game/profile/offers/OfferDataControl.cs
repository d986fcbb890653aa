/*
 * Loads the staged offers from the remote configuration and serves those running now. Init fills
 * the list, which is empty until then, and GetGachaOffers prunes it again on each call, as offers
 * run out during a session.
 */
namespace Zelvan.Game;

/// <summary>The staged offers of the remote configuration.</summary>
public class OfferDataControl
{
    public const string Section = "gachaOfferData";

    public List<GachaPlayerOfferData> GachaPlayerOfferCollection = [];

    public void Init()
    {
        GachaPlayerOfferCollection =
            HalvexBackend.Instance.RemoteConfig.GetKey<List<GachaPlayerOfferData>>(Section) ?? [];
        RemoveExpiredOffers();
    }

    public void RemoveExpiredOffers() =>
        GachaPlayerOfferCollection.RemoveAll(offer => offer.EndUnix < UnixTimeHandler.Instance.Now_unix);

    public List<GachaPlayerOfferData> GetGachaOffers()
    {
        RemoveExpiredOffers();
        return GachaPlayerOfferCollection.FindAll(offer => offer.IsStarted);
    }

    public List<GachaPlayerOfferData> GetGachaOffers(OfferType type) =>
        GetGachaOffers().FindAll(offer => offer.Type == type);

    /// <summary>
    /// Neither prunes nor checks the start, so it also finds an offer still to come.
    /// </summary>
    public GachaPlayerOfferData? GetGachaOfferData(int id) => GachaPlayerOfferCollection.Find(offer => offer.Id == id);
}
