/*
 * Opens the shop's purchase and conditional offer routes and carries out the sales. Purchase turns
 * the sku text into a ShopSku and sends the sale down one of four paths: a stage draw, bet energy,
 * a direct player or a plain item. BuyItem and BuyDirect keep one order: consume the offer,
 * charge, hand over the goods, count the purchase, log it. Consume checks an offer's id, sku and
 * time window for both of them. A sale that fails a check ends in a Refusal carrying a code from
 * Errors.
 */
namespace Zelvan.Server;

/// <summary>The shop: every sale is paid in game currency, and made whole or not at all.</summary>
static class ShopEndpoints
{
    public static void Map(Api api)
    {
        var clans = ClanHub.Of(api.World);
        api.Post<PurchaseRequest>("/api/purchase/purchase/", (call, request) => Purchase(call, request, clans))
            .Created();
        api.Post<ConditionRequest>("/api/profile/conditionaloffer/", Conditional);
        LogoShop.Map(api);
    }

    static PurchaseAnswer Purchase(Call call, PurchaseRequest request, ClanHub clans)
    {
        var club = call.Club;
        // TryParse also accepts a number written as text, even one that no member of the enum has,
        // so IsDefined is asked as well. Whatever fails either test becomes None, which the switch
        // below refuses.
        var sku = Enum.TryParse<ShopSku>(request.Sku, out var parsed) && Enum.IsDefined(parsed) ? parsed : ShopSku.None;
        var favorites = club.History.AddFavorite(request.Favorite);
        // The arms are tried from the top, so BuyItem gets a sku only when it is none of the named
        // ones and lacks the DirectPlayer prefix.
        var (cost, earn, record) = sku switch
        {
            ShopSku.None => throw new Refusal(Errors.SkuNotValid),
            ShopSku.GachaOffer => Stages.BuyStage(call, club, request.OfferId),
            ShopSku.BetEnergy1 => BetMatches.BuyEnergy(call, club),
            _ when $"{sku}".StartsWith("DirectPlayer", StringComparison.Ordinal) => BuyDirect(
                call,
                club,
                sku,
                request.OfferId
            ),
            _ => BuyItem(call, club, sku, request.OfferId, clans),
        };
        return new(cost, earn, record, call.Records(club), favorites);
    }

    static (List<RewardLine>, List<RewardLine>, PurchaseRecord) BuyItem(
        Call call,
        Club club,
        ShopSku sku,
        int? offerId,
        ClanHub clans
    )
    {
        var item = call.Content.Shop.Item(sku);
        Refusal.Unless(item is { Active: true }, Errors.SkuNotValid);
        // The offer is optional for a plain item. When an id is sent it must pass Consume, but the
        // price and the goods still come from the item.
        if (offerId is { } id)
            Consume(call, club, id, sku);
        var cost = call.Charge(club, item.Cost.Currency, item.Cost.Price);
        // Clan energy is taken out of the general grant because the block below credits it to the
        // member; left in, it would be handed to Grant as well.
        var earn = call.Grant(club, item.Earn with { ClanEnergy = null });
        // Clan energy is the member's, and only a member can buy it.
        if (item.Earn.ClanEnergy is > 0 and var energy)
        {
            var clan = new ClanCall(call, clans);
            var member = clan.Me;
            earn.Add(ClanLevels.AddEnergy(clan, member, energy));
            clan.Store.Save(member);
            // The clan's chat tells who bought for it.
            clan.News(member.ClanId, member, ChatNewsType.Purchase, data: $"{sku}");
            clan.Flush();
        }
        call.CountPurchase(club, sku, item.Cost);
        return ([cost], earn, call.Log(club, sku, item.Cost, earn));
    }

    /// <summary>A player sold by an offer at the offer's own price.</summary>
    static (List<RewardLine>, List<RewardLine>, PurchaseRecord) BuyDirect(
        Call call,
        Club club,
        ShopSku sku,
        int? offerId
    )
    {
        var offer = Consume(call, club, offerId ?? throw new Refusal(Errors.OfferIdNotFound), sku);
        Refusal.Unless(offer is { Cost: not null, Card: not null }, Errors.NoPlayersToPurchase);
        var cost = call.Charge(club, offer.Cost.Currency, offer.Cost.Price);
        var player = call.Content.Catalogue[offer.Card.PlayerId];
        var card = call.AddCard(club, player.Id, player.Type, offer.Card.Rate);
        // The card count is read after AddCard, so the line is built from the club's holding as
        // the sale left it.
        List<RewardLine> earn =
        [
            new(CurrencyType.Card, 1, club.Cards.Count, ExtraData: new(card.Key, player.Id, card.Rate, card.Type)),
        ];
        call.CountPurchase(club, sku, offer.Cost);
        return ([cost], earn, call.Log(club, sku, offer.Cost, earn));
    }

    /// <summary>Marks the club's live offer of that id and sku bought.</summary>
    static OfferView Consume(Call call, Club club, int id, ShopSku sku)
    {
        var offer = call.Live(club).Find(offer => offer.Id == id && offer.Sku == sku);
        // An id already bought answers Offer-Not-Active. Any other miss answers
        // Offer-Id-Not-Found, and that includes a live offer asked for under the wrong sku.
        if (offer is null)
            throw new Refusal(club.BoughtOffers.Contains(id) ? Errors.OfferNotActive : Errors.OfferIdNotFound);
        // The window includes its start and excludes its end: with a start of 100 and an end of
        // 200, a call at 100 passes and one at 200 is refused.
        Refusal.Unless(call.Now >= offer.StartUnix, Errors.OfferIsNotStarted);
        Refusal.Unless(call.Now < offer.EndUnix, Errors.OfferIsExpired);
        // Marked only after every check above, so an early or late attempt does not use the offer
        // up.
        club.BuyOffer(id);
        return offer;
    }

    static List<OfferView> Conditional(Call call, ConditionRequest request)
    {
        var club = call.Club;
        Refusal.Unless(Enum.TryParse<ShopSku>(request.Condition, out var sku), Errors.NotValidCondition);
        // Live is read after this call, so the answer shows the offers as the condition left them.
        call.MakeConditional(club, sku);
        return call.Live(club);
    }

    /// <summary>
    /// OfferId may be left out for a plain item, but a DirectPlayer sku without one is refused.
    /// </summary>
    sealed record PurchaseRequest(string Sku, string? ApkName = null, int? OfferId = null, string? Favorite = null);

    sealed record PurchaseAnswer(
        List<RewardLine> Cost,
        List<RewardLine> Earn,
        PurchaseRecord Purchases,
        List<QuestRecord> Quest,
        List<string> Favorites
    );

    sealed record ConditionRequest(string Condition);
}

static partial class Errors
{
    public const string SkuNotValid = "Sku-Not-Valid";
    public const string OfferIdNotFound = "Offer-Id-Not-Found";
    public const string OfferNotActive = "Offer-Not-Active";
    public const string OfferIsExpired = "Offer-Is-Expired";
    public const string OfferIsNotStarted = "Offer-Is-Not-Started";
    /// <summary>
    /// Stages refuses with this code too, when no player is left to draw.
    /// </summary>
    public const string NoPlayersToPurchase = "No-Players-To-Purchase";
}
