/*
 * Tracks the player's progress in each staged offer as the list of player indexes won. UpdateOffer
 * appends to that list, creating the record first if there is none, and Stage is the list's
 * length, so no separate counter can drift from it.
 */
namespace Zelvan.Game;

/// <summary>How far the player has come in each staged offer.</summary>
public class GachaPlayerOfferProfile
{
    public List<GachaPlayerOfferClass> OfferCollection = [];

    public void SetOffer(List<GachaPlayerOfferClass>? records) => OfferCollection = records ?? OfferCollection;

    public GachaPlayerOfferClass? GetOffer(int id) => OfferCollection.Find(offer => offer.Id == id);

    /// <summary>
    /// An offer without a record is at stage 0.
    /// </summary>
    public int GetOfferStage(int id) => GetOffer(id)?.Stage ?? 0;

    public GachaPlayerOfferClass UpdateOffer(int id, List<int> players)
    {
        var offer = GetOffer(id);
        if (offer is null)
            OfferCollection.Add(offer = new(id));
        offer.UpdateGachaPlayerOfferStage(players);
        return offer;
    }
}

public class GachaPlayerOfferClass
{
    [JsonProperty("id")]
    public int Id;

    /// <summary>Indexes into the offer's players, in the order won.</summary>
    [JsonProperty("players")]
    public List<int> Players = [];

    public GachaPlayerOfferClass() { }

    public GachaPlayerOfferClass(int id, List<int>? players = null) => (Id, Players) = (id, [.. players ?? []]);

    /// <summary>
    /// Each index added moves the stage on by one: Players [4, 0] is stage 2.
    /// </summary>
    [JsonIgnore]
    public int Stage => Players?.Count ?? 0;

    public void UpdateGachaPlayerOfferStage(List<int> players) => Players.AddRange(players);
}
