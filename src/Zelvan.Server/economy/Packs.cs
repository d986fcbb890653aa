namespace Zelvan.Server;

/// <summary>A pack as it is in some league types.</summary>
sealed record PackVariant(PackType Type, List<int> League, List<PackLine> Content);

/// <summary>
/// So many cards of one type, each rated from the first to the second number of <paramref name="Rate"/>, or, with
/// <paramref name="Gacha"/> lines, in the range of one of them drawn by its chance.
/// </summary>
sealed record PackLine(PlayerType Type, List<int> Rate, int Count, List<GachaLine>? Gacha = null)
{
    public void Check()
    {
        ContentFiles.Require(
            Type != PlayerType.None && Count > 0 && IsRange(Rate),
            $"a line needs a type, a count and a rate range within {CardRules.MinRate} to {CardRules.FullRate}"
        );
        ContentFiles.Require(
            Gacha is null || Gacha.Count > 0 && Gacha.All(line => line.Chance > 0 && IsRange(line.Rate)),
            "each gacha line needs a chance and a rate range"
        );
    }

    /// <summary>A rating drawn as the line says.</summary>
    public int RollRate(Random random)
    {
        var range = Rate;
        if (Gacha is { Count: > 0 } lines)
        {
            var draw = random.Next(lines.Sum(line => line.Chance));
            range = lines.First(line => (draw -= line.Chance) < 0).Rate;
        }
        return random.Next(range[0], range[1] + 1);
    }

    static bool IsRange(List<int> rate) =>
        rate is [>= CardRules.MinRate and var low, <= CardRules.FullRate and var high] && low <= high;
}

static class Packs
{
    public static IEnumerable<(PlayerType Type, int Rate)> Roll(List<PackLine> lines, Random random) =>
        lines
            .SelectMany(line => Enumerable.Repeat(line, line.Count))
            .Select(line => (line.Type, line.RollRate(random)));

    public static List<RewardLine> OpenPack(this Call call, Club club, string name)
    {
        var variants = call.Content.Packs[name];
        var variant = variants.Find(variant => variant.League.Contains(club.Tier)) ?? variants[0];
        List<RewardLine> lines = [];
        var rivals = call.FieldedCards();
        foreach (var (type, rate) in Roll(variant.Content, call.Random))
        {
            var player = call.Content.Catalogue.Draw(call.Random, type, post: null, avoid: [.. club.Cards, .. rivals]);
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
