namespace Zelvan.Server;

/// <summary>
/// The squad at a season's end: it keeps the chosen cards and every legendary one, is paid part of the others' value,
/// and gets new cards for the posts that the kept ones leave empty, so that it can always field an eleven.
/// </summary>
static class SeasonReset
{
    public static List<RewardLine> ResetSquad(this Call call, int seasonId, List<string> keptPks)
    {
        var (club, content) = (call.Club, call.Content);
        call.Settle(club);
        var entry = club.FindSeason(seasonId);
        Refusal.Unless(entry is { Rank: > 0, HasReset: true }, Errors.SeasonNotFound);
        if (entry.ResetReceipt is { } done)
            return Receipt.Read(done).Repeat(call).Earn;

        var kept = keptPks
            .Distinct()
            .Select(club.FindCard)
            .OfType<Card>()
            .Where(card => !IsLegendary(card, content))
            .Take(content.SeasonReset.CountRevival)
            .ToHashSet();
        var removed = club.Cards.FindAll(card => !kept.Contains(card) && !IsLegendary(card, content));
        removed.ForEach(club.LetGoOf);

        List<RewardLine> earn =
        [
            .. call.Grant(club, Compensation(removed, content)),
            .. call.RefillSquad(club, removed),
        ];
        club.Repair(content);
        entry.ResetReceipt = Json.Write(new Receipt(earn));
        return earn;
    }

    public static bool IsLegendary(Card card, Content content) =>
        CardRules.RarityOf(card.Rate, content.Rarities) == PlayerRarity.Legendary;

    /// <summary>The fee's share of what the cards would sell for, each currency apart, cut to whole units.</summary>
    static Bundle Compensation(List<Card> removed, Content content)
    {
        var values = removed
            .SelectMany(card => content.SellPrices.For(card).Amounts())
            .GroupBy(part => part.Currency)
            .ToDictionary(
                group => group.Key,
                int? (group) => (int)(content.SeasonReset.AverageCancellationFee * group.Sum(part => part.Amount) / 100)
            );
        return new Bundle
        {
            Coin = values.GetValueOrDefault(CurrencyType.Coin),
            Gem = values.GetValueOrDefault(CurrencyType.Gem),
            TrainingPoint = values.GetValueOrDefault(CurrencyType.TrainingPoint),
        };
    }

    /// <summary>
    /// A new player's card, as a newcomer would get it, for each post of the starting squad that no card fills; not of
    /// a footballer just let go, who was paid for and would come back at another rating.
    /// </summary>
    static List<RewardLine> RefillSquad(this Call call, Club club, List<Card> released)
    {
        var (content, random) = (call.Content, call.Random);
        var empty = new List<PlayerPost>(content.Starter.Squad);
        foreach (var card in club.Cards)
            empty.Remove(content.Catalogue[card.PlayerId].Posts[0]);

        var kinds = new Queue<(PlayerType Type, int Rate)>(random.Shuffled(Packs.Roll(content.Starter.Cards, random)));
        List<RewardLine> lines = [];
        var rivals = call.FieldedCards();
        foreach (var post in empty)
        {
            var (type, rate) = kinds.Count > 0 ? kinds.Dequeue() : (PlayerType.AMT, CardRules.MinRate);
            var player = content.Catalogue.Draw(random, type, post, avoid: [.. club.Cards, .. released, .. rivals]);
            var card = call.AddCard(club, player.Id, type, rate);
            lines.Add(new(CurrencyType.Card, 1, club.Cards.Count, ExtraData: new(card.Key, player.Id, rate, type)));
        }
        return lines;
    }
}
