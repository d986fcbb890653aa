/*
 * Trades the cards a request names for one new card in the club. Craft first runs the checks in
 * Consumed, Upgraded and PostBought, so a bad request is refused before anything is charged; then
 * it takes the price, makes the new card, removes the old ones and counts quests. A plain craft
 * draws a footballer, and post currency can buy a chance at a post group; an upgrade keeps the
 * first card's footballer and costs training points. The arithmetic relies on the ranges that
 * CraftRecipes.Check demands.
 */
namespace Zelvan.Server;

/// <summary>Merges spare cards into a new one, by a recipe of "crafting".</summary>
static class CraftEndpoints
{
    public static void Map(Api api) => api.Post<CraftRequest>("/api/player/craft/", Craft);

    static CraftAnswer Craft(Call call, CraftRequest request)
    {
        var (club, content) = (call.Club, call.Content);
        var rules = content.Crafting;
        var recipe = rules.Find(request.CraftType) ?? throw new Refusal(Errors.InvalidData);
        var cards = Consumed(club, content, recipe, request.Players);
        var upgraded = request.UpgradePlayer is null ? null : Upgraded(rules, recipe, cards, request.UpgradePlayer);
        var (post, units) = PostBought(rules, recipe, request.CurrencyPost);
        // The two forms exclude each other, so a craft has at most one cost line, and a plain one
        // without post currency has none.
        Refusal.Unless(upgraded is null || units == 0, Errors.InvalidData);

        List<RewardLine> cost = [];
        if (units > 0)
            cost.Add(club.SpendPostCurrency(post, units));
        if (upgraded is not null)
            cost.Add(call.Charge(club, CurrencyType.TrainingPoint, UpgradePrice(rules, recipe, cards)));

        // Both ends of the range can come up: Next leaves out its upper bound, hence the + 1.
        var (low, high) = recipe.Rates;
        var rate = call.Random.Next(low, high + 1);
        Card made;
        var failed = false;
        if (upgraded is null)
        {
            // The type is that of one of the merged cards. If they all share a type, the rating
            // alone decides whether the craft failed.
            var type = call.Random.Pick(cards).Type;
            // The worst the cards allowed: the lowest of their types, at the recipe's lowest rating.
            failed = type == cards.Min(card => card.Type) && rate == low;
            // Next(100) gives 0 to 99, so a chance of 100 always wins, and one of 12.5 wins on 0
            // to 12, which is 13 in 100. After a lost roll the post is left open, but the currency
            // stays spent.
            var group = units > 0 && call.Random.Next(100) < rules.PostChance(units) ? post : PlayerPostType.None;
            // The merged cards are avoided too: a craft that gave back a footballer it took would only rate him anew.
            List<Card> avoid = [.. club.Cards, .. call.FieldedCards()];
            var player =
                group == PlayerPostType.None
                    ? content.Catalogue.Draw(call.Random, type, post: null, avoid)
                    : content.Catalogue.Draw(call.Random, type, group, avoid);
            made = call.AddCard(club, player.Id, type, rate);
        }
        else
        {
            // An upgrade never lowers the rating: a roll of 70 on a card rated 74 makes 74.
            made = call.AddCard(club, upgraded.PlayerId, upgraded.Type, Math.Max(rate, upgraded.Rate));
            made.Number = upgraded.Number;
        }
        made.Morale = MoraleRules.Max;

        // The upgraded footballer stays, on the new card.
        foreach (var card in cards)
            if (card == upgraded)
                club.Cards.Remove(card);
            else
                club.LetGoOf(card);
        club.Repair(content);
        call.CountQuest(club, QuestOf(request.CraftType));
        // The exchange's upgrade raises a card of the player's as a level-up does, and its quest counts it so.
        if (upgraded is not null)
            call.CountQuest(club, QuestCondition.UpgradePlayer);
        // Upgrades leave failed false, so they never move this count.
        if (failed)
            club.FailedCrafts[request.CraftType] = club.FailedCrafts.GetValueOrDefault(request.CraftType) + 1;
        return new(
            cost,
            [
                new(
                    CurrencyType.Card,
                    1,
                    club.Cards.Count,
                    ExtraData: new(made.Key, made.PlayerId, made.Rate, made.Type)
                ),
            ],
            call.Records(club),
            club.History.AddFavorite(request.Favorite),
            club.FailedCrafts.GetValueOrDefault(request.CraftType)
        );
    }

    /// <summary>The cards to merge, checked against the recipe. The client checks no more than the mean and rarities.</summary>
    static List<Card> Consumed(Club club, Content content, Recipe recipe, List<string>? pks)
    {
        // A missing list counts as empty, and so fails the count check.
        pks ??= [];
        Refusal.Unless(pks.Count == recipe.Count, Errors.PlayerCount);
        // Otherwise one card named twice would fill two places of the recipe.
        Refusal.Unless(pks.Distinct().Count() == pks.Count, Errors.InvalidPlayers);
        // Keeps the request's order, on which Upgraded and UpgradePrice rely: the first card is
        // the one to raise.
        var cards = pks.ConvertAll(pk => club.FindCard(pk) ?? throw new Refusal(Errors.InvalidPlayers));

        var listed = club.Tactic.Arrange.Listed().ToHashSet();
        Refusal.Unless(!cards.Exists(card => listed.Contains(card.Key) || club.IsInTask(card)), Errors.PlayerInList);
        Refusal.Unless(
            CraftRules.ReachesAverage(cards.Select(card => card.Rate), recipe.Count, recipe.AverageRate),
            Errors.AverageRate
        );

        var bands = content.Rarities;
        Refusal.Unless(
            CraftRules.Covers(cards.Select(card => CardRules.RarityOf(card.Rate, bands)), recipe.RequiredRarity),
            Errors.WrongRarity
        );
        Refusal.Unless(CraftRules.Covers(cards.Select(card => card.Type), recipe.RequiredType), Errors.WrongType);
        // Only the first of a footballer's posts counts towards the requirement.
        Refusal.Unless(
            CraftRules.Covers(cards.Select(card => content.Catalogue[card.PlayerId].Posts[0]), recipe.RequiredPost),
            Errors.WrongPost
        );
        return cards;
    }

    /// <summary>The upgrade form raises the first card: the same player and type, on a new card.</summary>
    static Card? Upgraded(CraftRecipes rules, Recipe recipe, List<Card> cards, string pk)
    {
        // These are the switches under which CraftRecipes.Check demands upgrade prices, so keep
        // the two conditions alike.
        Refusal.Unless(rules.AllowsUpgrade && recipe.CanUseCurrencyPost && cards[0].Key == pk, Errors.InvalidData);
        return cards[0];
    }

    static int UpgradePrice(CraftRecipes rules, Recipe recipe, List<Card> cards)
    {
        var basePrice = cards[0].Type.Choose(recipe.UpgradeCostAmt, recipe.UpgradeCostSem, recipe.UpgradeCostPro);
        Refusal.Unless(basePrice is { Price: > 0 }, Errors.InvalidData);
        var others = cards.Skip(1).Select(card => card.Type).ToList();
        // The row must match the other cards' types exactly: two AMT and one SEM need the row 2,
        // 1, 0. Without a match the base price stands. Rows add up to three, so only a recipe of
        // four cards can match one.
        var row = rules.Multipliers.Find(row =>
            (row.Amt, row.Sem, row.Pro)
            == (
                others.Count(type => type == PlayerType.AMT),
                others.Count(type => type == PlayerType.SEM),
                others.Count(type => type == PlayerType.PRO)
            )
        );
        return CraftRules.UpgradePrice(basePrice.Price, row?.X ?? 1);
    }

    /// <summary>At most one post group, in whole steps, and never beyond a sure thing.</summary>
    static (PlayerPostType Group, int Units) PostBought(CraftRecipes rules, Recipe recipe, PostAmounts? amounts)
    {
        if (amounts is null || (amounts.Def, amounts.Mid, amounts.Att) == (0, 0, 0))
            return (PlayerPostType.None, 0);
        (PlayerPostType Group, int Units)[] bought =
        [
            .. new[]
            {
                (PlayerPostType.Defender, amounts.Def),
                (PlayerPostType.Midfielder, amounts.Mid),
                (PlayerPostType.Attacker, amounts.Att),
            }.Where(part => part.Item2 != 0),
        ];
        // Zero amounts were dropped above but negative ones were kept, to be refused here. With
        // steps of 10 units at 2.5 points each, 40 units pass at exactly 100%, 15 fail as a broken
        // step and 50 fail at 125%.
        Refusal.Unless(
            recipe.CanUseCurrencyPost
                && bought is [(var _, var units)]
                && units > 0
                && units % rules.NeedCurrency == 0
                && rules.PostChance(units) <= 100,
            Errors.InvalidData
        );
        return bought[0];
    }

    /// <summary>
    /// Counts up from ExBronze by the pack's distance from Bronze, so both enums must list these
    /// kinds in the same order without gaps. A name outside that range, such as Legendry, falls to
    /// ExLegendary.
    /// </summary>
    static QuestCondition QuestOf(string craftType) =>
        Enum.TryParse<PackType>(craftType, out var pack) && pack is >= PackType.Bronze and <= PackType.SuperElite
            ? QuestCondition.ExBronze + (pack - PackType.Bronze)
            : QuestCondition.ExLegendary;

    sealed record CraftRequest(
        string CraftType,
        List<string>? Players = null,
        PostAmounts? CurrencyPost = null,
        string? UpgradePlayer = null,
        string? Favorite = null
    );

    /// <param name="FailedCrafts">The recipe's failed crafts since its offer was last made.</param>
    sealed record CraftAnswer(
        List<RewardLine> Cost,
        List<RewardLine> Earn,
        List<QuestRecord> Quest,
        List<string> Favorites,
        int FailedCrafts
    );
}

static partial class Errors
{
    public const string InvalidPlayers = "Invalid-Players";
    public const string PlayerCount = "Player-Count";
    public const string AverageRate = "Average-Rate";
    public const string WrongRarity = "Player-Rarity";
    public const string WrongType = "Player-Type";
    public const string WrongPost = "Player-Post";
}
