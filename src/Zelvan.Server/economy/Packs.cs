namespace Zelvan.Server;

/// <summary>A pack as it is in some league types.</summary>
sealed record PackVariant(PackType Type, List<int> League, List<PackLine> Content);

/// <summary>So many cards of one type, each rated from the first to the second number of <paramref name="Rate"/>.</summary>
sealed record PackLine(PlayerType Type, List<int> Rate, int Count)
{
    public void Check() =>
        ContentFiles.Require(
            Type != PlayerType.None
                && Count > 0
                && Rate is [>= CardRules.MinRate and var low, <= CardRules.FullRate and var high]
                && low <= high,
            $"a line needs a type, a count and a rate range within {CardRules.MinRate} to {CardRules.FullRate}"
        );
}

static class Packs
{
    public static IEnumerable<(PlayerType Type, int Rate)> Roll(List<PackLine> lines, Random random) =>
        lines
            .SelectMany(line => Enumerable.Repeat(line, line.Count))
            .Select(line => (line.Type, random.Next(line.Rate[0], line.Rate[1] + 1)));

    public static List<RewardLine> OpenPack(this Call call, Club club, string name)
    {
        var variants = call.Content.Packs[name];
        var variant = variants.Find(variant => variant.League.Contains(club.Tier)) ?? variants[0];
        List<RewardLine> lines = [];
        foreach (var (type, rate) in Roll(variant.Content, call.Random))
        {
            var player = call.Content.Catalogue.Draw(call.Random, type, post: null, avoid: club.Cards);
            var card = call.AddCard(club, player.Id, type, rate);
            lines.Add(new(CurrencyType.Card, 1, club.Cards.Count, ExtraData: new(card.Key, player.Id, rate, type)));
        }
        return lines;
    }

    public static Card AddCard(this Call call, Club club, string playerId, PlayerType type, int rate)
    {
        var card = new Card
        {
            Pk = call.Clubs.NextCardPk(),
            PlayerId = playerId,
            Type = type,
            Rate = rate,
        };
        club.Cards.Add(card);
        return card;
    }
}
