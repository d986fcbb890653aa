/*
 * Stores one reward bundle, copies it, adds two together and gives access to its cards. Each
 * amount sits in a serialized field, some with a companion reference that says how the number is
 * to be read. Coin, TrainingPoint, LotteryTicket, Calory and ClanEnergy follow that reference; the
 * plain properties here return the field unchanged. Most constructors may leave the type at None,
 * which the Type property settles from the amounts when it is first read.
 */
namespace Zelvan.Game;

/// <summary>A reward bundle. The fields hold amounts as stored; the properties resolve their references.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class EarnShopClass
{
    /// <summary>
    /// None means not decided yet. Read Type rather than this field unless an undecided bundle is
    /// acceptable.
    /// </summary>
    [JsonProperty]
    public ShopItemType type;

    [JsonProperty]
    public int coin;

    /// <summary>
    /// Belongs to coin and has to travel with it: a copied amount without its reference would be
    /// read as a plain number, and a plain sum that kept the reference would be scaled.
    /// </summary>
    [JsonProperty("coin_ref")]
    public CurrentRefrence coin_refrence;

    [JsonProperty]
    public int gem;

    [JsonProperty("gem_ref")]
    public CurrentRefrence gem_refrence;

    [JsonProperty]
    public int bet_point;

    [JsonProperty]
    public int exactPredictPoint;

    /// <summary>
    /// Readers accept a null list here and in pack, for which they check.
    /// </summary>
    [JsonProperty]
    public List<PlayerItemsClass> card = [];

    [JsonProperty]
    public int energy;

    [JsonProperty("energy_ref")]
    public CurrentRefrence energy_refrence;

    [JsonProperty]
    public int credit;

    [JsonProperty("credit_ref")]
    public CurrentRefrence credit_refrence;

    [JsonProperty("training_point")]
    public int trainingPoint;

    [JsonProperty("training_point_ref")]
    public CurrentRefrence trainingPoint_refrence;

    [JsonProperty("lottery_ticket")]
    public int lotteryTicket;

    [JsonProperty("lottery_ticket_ref")]
    public CurrentRefrence lotteryTicket_refrence;

    [JsonProperty("season_point")]
    public int seasonPoint;

    [JsonProperty("season_point_ref")]
    public CurrentRefrence seasonPoint_refrence;

    [JsonProperty]
    public int ticket;

    [JsonProperty("play_token")]
    public int playToken;

    [JsonProperty, JsonConverter(typeof(StringOrArrayConverter))]
    public List<string> pack = [];

    /// <summary>
    /// Must not be null, unlike card and pack: the kind, the display text and the copy constructor
    /// read it without a check.
    /// </summary>
    [JsonProperty("currency_post")]
    public CurrencyPost CurrencyPost = new();

    [JsonProperty]
    public int calory;

    [JsonProperty("calory_ref")]
    public CurrentRefrence caloryRef;

    [JsonProperty("clan_energy")]
    public int clanEnergy;

    [JsonProperty("clan_energy_ref")]
    public CurrentRefrence energyRef;

    [JsonProperty]
    public int gloves;

    [JsonProperty]
    public List<GameItemUserClass> gameItem = [];

    public EarnShopClass() { }

    /// <summary>
    /// The type is set at once, so nothing has to be derived from the amounts later.
    /// </summary>
    public EarnShopClass(string packName) => (pack, type) = ([packName], ShopItemType.Pack);

    /// <summary>Copies the amounts that reward rows show, not the whole bundle. The pack list is shared.</summary>
    public EarnShopClass(EarnShopClass other)
    {
        (coin, coin_refrence) = (other.coin, other.coin_refrence);
        (gem, gem_refrence) = (other.gem, other.gem_refrence);
        (energy, energy_refrence) = (other.energy, other.energy_refrence);
        (trainingPoint, trainingPoint_refrence) = (other.trainingPoint, other.trainingPoint_refrence);
        (seasonPoint, seasonPoint_refrence) = (other.seasonPoint, other.seasonPoint_refrence);
        pack = other.pack;
        // A separate object, because AddAmount changes the post amount in place and would
        // otherwise change the source bundle too.
        CurrencyPost = new(other.CurrencyPost);
        type = other.type;
        // Has to come after the amounts, since CulcType reads them from this new bundle.
        if (type == ShopItemType.None)
            CulcType();
    }

    public EarnShopClass(
        int coin,
        int gem,
        int energy,
        int trainingPoint,
        List<string>? pack,
        GameItemUserClass[] items,
        GameItemUserClass[] moreItems
    )
    {
        (this.coin, this.gem, this.energy, this.trainingPoint) = (coin, gem, energy, trainingPoint);
        // Copied, so adding packs to this bundle leaves the caller's list alone. A null list
        // becomes an empty one.
        this.pack = [.. pack ?? []];
        gameItem = [.. items, .. moreItems];
    }

    public EarnShopClass(int amount, ShopItemType type)
    {
        this.type = type;
        // Credit is set here because Add has no case for it and would drop the amount. Unlike
        // AddAmount, this constructor also lets a negative amount through.
        if (type == ShopItemType.Credit)
            credit = amount;
        else
            Add(type, amount);
    }

    public int Gem
    {
        get => gem;
        set => gem = value;
    }
    public int BetPoint
    {
        get => bet_point;
        set => bet_point = value;
    }
    public List<PlayerItemsClass> Card
    {
        get => card;
        set => card = value;
    }
    public int Energy
    {
        get => energy;
        set => energy = value;
    }
    public int Credit
    {
        get => credit;
        set => credit = value;
    }
    public int Ticket
    {
        get => ticket;
        set => ticket = value;
    }
    public int PlayToken
    {
        get => playToken;
        set => playToken = value;
    }
    public int SeasonPoint
    {
        get => seasonPoint;
        set => seasonPoint = value;
    }
    public int Gloves => gloves;
    public List<string> Pack
    {
        get => pack;
        set => pack = value;
    }
    public string? FirstPack => pack?.FirstOrDefault();

    /// <summary>
    /// Coins and training points are resolved before adding, because the two sides may have
    /// different references. A coin amount resolving to 150 plus a plain 50 gives a plain 200
    /// without a reference. The sum carries only coins, gems, energy, training points, packs and
    /// cosmetic items; packs and items are joined in order, duplicates included. Its lists are new,
    /// so neither operand changes.
    /// </summary>
    public static EarnShopClass operator +(EarnShopClass a, EarnShopClass b) =>
        new(
            a.Coin + b.Coin,
            a.gem + b.gem,
            a.energy + b.energy,
            a.TrainingPoint + b.TrainingPoint,
            [.. a.pack ?? [], .. b.pack ?? []],
            [.. a.gameItem],
            [.. b.gameItem]
        );

    /// <summary>
    /// Skips cards that name no player. Without a card list, or when no card names one, the result
    /// is null.
    /// </summary>
    public string? GetPlayerId() => card?.Find(entry => !string.IsNullOrEmpty(entry.PlayerId))?.PlayerId;

    /// <summary>
    /// An id that is not among the cards gives the lowest rate, as does a missing card list. If
    /// several cards carry the id, the first one counts.
    /// </summary>
    public int GetPlayerRate(string? playerId) =>
        card?.Find(entry => entry.PlayerId == playerId)?.Rate ?? PlayerItemsClass.LowestRate;
}
