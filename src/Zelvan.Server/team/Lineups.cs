namespace Zelvan.Server;

/// <summary>Keeps tactics playable. A club's active tactic is always valid, so a match can start from it as it is.</summary>
static class Lineups
{
    const int MaxTitleLength = 64;
    const int MaxPkLength = 10;

    /// <summary>The eleven of a valid tactic, in slot order.</summary>
    public static List<(RatedCard Card, PlayerPost Post)> Eleven(this Club club, Tactic tactic, Content content) =>
        tactic.Arrange.Lineup.ConvertAll(slot => (content.Rate(club.FindCard(slot.Id)!), slot.Post));

    /// <summary>Checks a tactic that came from the client and returns it ready to play.</summary>
    public static Tactic Accept(this Club club, Tactic tactic, Content content)
    {
        club.Check(tactic);
        return club.Repaired(tactic, content);
    }

    /// <summary>Refuses what no honest client sends. A spare tactic may still name cards that were sold since.</summary>
    public static void Check(this Club club, Tactic tactic)
    {
        var (formation, lineup, bench) = tactic.Arrange;
        var known = club
            .Cards.Select(card => card.Key)
            .Concat(club.Tactics.SelectMany(saved => saved.Arrange.Listed()))
            .ToHashSet();
        Refusal.Unless(
            tactic.Title.Length <= MaxTitleLength
                && tactic.Strategy.Mentality is >= 0 and <= 100
                && Enum.IsDefined(tactic.Strategy.PlayStyle)
                && tactic.Roles().All(pk => pk is not { Length: > MaxPkLength })
                && club.UnlockedFormations.Contains(formation)
                && lineup.Count == LineupRules.Size
                && lineup.All(slot => slot is not null && known.Contains(slot.Id) && Enum.IsDefined(slot.Post))
                && lineup.DistinctBy(slot => slot.Id).Count() == lineup.Count
                && bench.All(known.Contains),
            Errors.InvalidData
        );
    }

    /// <summary>Call after anything that bears on the active tactic: it mends that, the shirt numbers and the rating.</summary>
    public static void Repair(this Club club, Content content)
    {
        var tactic = club.Tactics[club.ActiveTacticId] = club.Repaired(club.Tactic, content);

        var listed = tactic.Arrange.Listed().Select(pk => club.FindCard(pk)!).ToList();
        var numbers = listed.ConvertAll(card => card.Number);
        ShirtNumbers.Repair(numbers);
        foreach (var (card, number) in listed.Zip(numbers))
            card.Number = number;

        club.Power = LineupRules.Power(club.Eleven(tactic, content));
        club.History.MmrPoint = (int)club.Power;
    }

    /// <summary>The tactic with a valid eleven, a bench of the club's other cards, and roles only for those who play.</summary>
    public static Tactic Repaired(this Club club, Tactic tactic, Content content)
    {
        var formation = content.FindFormation(tactic.Arrange.Formation) ?? content.Formations[0];
        var lineup = tactic.Arrange.Lineup.FindAll(slot => club.FindCard(slot.Id) is not null);
        var bench = tactic.Arrange.Bench.FindAll(pk => club.FindCard(pk) is not null);

        if (lineup.Count < LineupRules.Size)
        {
            var cards = club.Cards.ConvertAll(content.Rate);
            lineup = Seat(formation, cards);
            bench =
            [
                .. LineupRules
                    .Quotas.SelectMany(quota =>
                        LineupRules.Substitutes(cards, card => Plays(card.Card.Key), quota.Group, quota.Count)
                    )
                    .Select(card => card.Card.Key),
            ];
        }
        else if (!LineupRules.IsValid(formation.Positions, lineup.ConvertAll(slot => (slot.Id, slot.Post))))
        {
            // A new formation may arrive with the posts of the old one.
            lineup = Seat(formation, lineup.ConvertAll(slot => content.Rate(club.FindCard(slot.Id)!)));
        }

        return tactic with
        {
            Arrange = new(formation.Id, lineup, [.. bench.Distinct().Where(pk => !Plays(pk))]),
            Captain = Role(tactic.Captain) ?? lineup.MaxBy(slot => club.FindCard(slot.Id)!.Rate)!.Id,
            Penalty = Role(tactic.Penalty),
            Freekick = Role(tactic.Freekick),
            LongFreekick = Role(tactic.LongFreekick),
            LeftCorner = Role(tactic.LeftCorner),
            RightCorner = Role(tactic.RightCorner),
        };

        bool Plays(string? pk) => lineup.Exists(slot => slot.Id == pk);
        string? Role(string? pk) => Plays(pk) ? pk : null;
    }

    static List<Slot> Seat(Formation formation, List<RatedCard> pool) =>
        [
            .. LineupRules
                .Seat(formation.Positions, pool)
                .Lineup.Zip(formation.Positions, (card, post) => new Slot(card!.Card.Key, post)),
        ];
}
