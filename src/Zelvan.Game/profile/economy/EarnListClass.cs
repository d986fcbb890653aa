/*
 * Turns plain lists of amounts, one list per kind, into reward bundles. The lower-case fields are
 * what JSON reads and writes; each property builds new bundles from its field whenever it is read.
 * Changing a bundle therefore never changes the stored amounts, and two reads give different
 * objects. GetEarn chooses the property by kind and picks one bundle out of it.
 */
namespace Zelvan.Game;

/// <summary>Plain amounts by kind, handed out as one bundle each.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class EarnListClass
{
    /// <summary>
    /// The JSON name equals that of the computed property below. Only marked members are
    /// serialized, which keeps the two from clashing.
    /// </summary>
    [JsonProperty("Coin")]
    public List<int> coin = [];

    [JsonProperty("Gem")]
    public List<int> gem = [];

    [JsonProperty("Energy")]
    public List<int> energy = [];

    [JsonProperty("TrainingPoint")]
    public List<int> trainingPoint = [];

    [JsonProperty("Post")]
    public List<int> currencyPost = [];

    [JsonProperty("Ticket")]
    public List<int> ticket = [];

    [JsonProperty("PlayToken")]
    public List<int> playToken = [];

    /// <summary>
    /// Amounts 100 and 250 give two bundles in that order, with 100 and 250 coins, each of type
    /// Coin.
    /// </summary>
    public List<EarnShopClass> Coin => Bundles(coin, ShopItemType.Coin);
    public List<EarnShopClass> Gem => Bundles(gem, ShopItemType.Gem);
    public List<EarnShopClass> Energy => Bundles(energy, ShopItemType.Energy);
    public List<EarnShopClass> TrainingPoint => Bundles(trainingPoint, ShopItemType.TrainingPoint);
    public List<EarnShopClass> CurrencyPost => Bundles(currencyPost, ShopItemType.Post);
    public List<EarnShopClass> Ticket => Bundles(ticket, ShopItemType.Ticket);
    public List<EarnShopClass> PlayToken => Bundles(playToken, ShopItemType.PlayToken);

    /// <summary>
    /// Kinds that have no list here, such as Pack, give null. The index is the position in that
    /// kind's list, and null is also the fallback handed to Pick.
    /// </summary>
    public EarnShopClass? GetEarn(int index, ShopItemType type)
    {
        var bundles = type switch
        {
            ShopItemType.Coin => Coin,
            ShopItemType.Gem => Gem,
            ShopItemType.Energy => Energy,
            ShopItemType.TrainingPoint => TrainingPoint,
            ShopItemType.Post => CurrencyPost,
            ShopItemType.Ticket => Ticket,
            ShopItemType.PlayToken => PlayToken,
            _ => null,
        };
        return bundles is null ? null : CollectionHandler.Pick(bundles, index, null);
    }

    /// <summary>
    /// The kind is set explicitly, so even an amount of 0 gives a bundle of the right type.
    /// </summary>
    static List<EarnShopClass> Bundles(List<int> amounts, ShopItemType type) =>
        amounts.ConvertAll(amount => new EarnShopClass(amount, type));
}
