/*
 * Sells one stage of a gacha offer per call. BuyStage checks that the offer is open and has a
 * stage left, charges that stage's price, has Draw pick among the players not yet won, and adds
 * the card. The positions won are kept per offer in the club's GachaProgress, which both rules
 * those players out and, by its length, tells which stage comes next.
 */
namespace Zelvan.Server;

/// <summary>Buying the next stage of a staged offer: one of the players not yet won, drawn by chance.</summary>
static class Stages
{
    public static (List<RewardLine>, List<RewardLine>, PurchaseRecord) BuyStage(Call call, Club club, int? offerId)
    {
        var offer = call.Content.Shop.Gacha.Find(offer => offer.Id == offerId);
        Refusal.Unless(offer is not null, Errors.GachaOfferNotFound);
        Refusal.Unless(call.Now >= offer.StartUnix, Errors.OfferIsNotStarted);
        Refusal.Unless(call.Now < offer.EndUnix, Errors.OfferIsExpired);

        var won = club.GachaProgress.GetValueOrDefault(offer.Id) ?? [];
        var stage = won.Count;
        Refusal.Unless(stage < offer.Stages.Count && stage < offer.Players.Count, Errors.AllStagesAlreadyPurchased);
        // Positions in the offer's list are compared, not player ids, so a player listed twice can
        // be won twice.
        var left = Enumerable.Range(0, offer.Players.Count).Except(won).ToList();
        Refusal.Unless(left.Count > 0, Errors.NoPlayersToPurchase);

        var price = offer.Stages[stage].Cost;
        var cost = call.Charge(club, price.Currency, price.Price);
        var position = Draw(offer, stage, left, call.Random);
        var entry = offer.Players[position];
        var player = call.Content.Catalogue[entry.Id];
        // A rate of exactly two numbers is a range with both ends included, hence the + 1: [70,
        // 75] can give 75. Anything else, null included, rolls from the stage's pack.
        var rate = entry.Rate is [var low, var high]
            ? call.Random.Next(low, high + 1)
            : offer.Stages[stage].PackEarn.RollRate(call.Random);
        var card = call.AddCard(club, player.Id, player.Type, rate);
        club.GachaProgress[offer.Id] = [.. won, position];

        // The won card comes first: the reveal reads it from there.
        List<RewardLine> earn =
        [
            new(CurrencyType.Card, 1, club.Cards.Count, ExtraData: new(card.Key, player.Id, card.Rate, card.Type)),
        ];
        return ([cost], earn, call.Log(club, ShopSku.GachaOffer, price, earn, stage));
    }

    /// <summary>A position among those left, weighted by its chance at this stage.</summary>
    public static int Draw(GachaOffer offer, int stage, List<int> left, Random random)
    {
        var weights = left.Select(position =>
            {
                var player = offer.Players[position];
                var rule = offer.Rules?.Find(rule => rule.Stage == stage && rule.Id == player.Id);
                return Math.Max(0, rule?.Chance ?? player.Chance);
            })
            .ToList();
        var total = weights.Sum();
        // With no weight at all everyone left is equally likely; the walk below would always end
        // on the last one.
        if (total == 0)
            return left[random.Next(left.Count)];
        var draw = random.Next(total);
        // Weights of 5, 0 and 3 total 8: a draw of 0 to 4 takes the first, 5 to 7 the third, and
        // the second is never taken.
        for (var i = 0; i < left.Count; i++)
            if ((draw -= weights[i]) < 0)
                return left[i];
        return left[^1];
    }
}

static partial class Errors
{
    public const string GachaOfferNotFound = "Gacha-Offer-Not-Found";
    public const string AllStagesAlreadyPurchased = "All-Stages-Already-Purchased";
}
