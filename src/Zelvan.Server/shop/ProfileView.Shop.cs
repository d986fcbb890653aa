/*
 * Copies a profile with the calling club's purchase history, live offers and staged-offer progress
 * added; asking for the live offers also removes the club's expired conditional ones, so building
 * this view can change the club.
 */
namespace Zelvan.Server;

partial record ProfileView
{
    public List<PurchaseRecord>? Purchases { get; init; }

    /// <summary>Adds what only the club itself may see of its shop.</summary>
    public ProfileView WithShop(Call call) =>
        this with
        {
            Purchases = call.Club.Purchases,
            Profile = Profile with
            {
                Offer = call.Live(call.Club),
                GachaPlayerOffer =
                [
                    .. call.Club.GachaProgress.Select(pair => new GachaProgressView(pair.Key, pair.Value)),
                ],
            },
        };
}

partial record ProfileState
{
    public List<OfferView>? Offer { get; init; }
    public List<GachaProgressView>? GachaPlayerOffer { get; init; }
}
