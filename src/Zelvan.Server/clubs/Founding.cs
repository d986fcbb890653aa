namespace Zelvan.Server;

/// <summary>Makes new clubs, for players and for the computer.</summary>
static class Founding
{
    /// <summary>Stores the club with a crest and a full squad, lined up and numbered.</summary>
    /// <param name="kindOfCard">Asked once for each card.</param>
    public static Club Found(this Call call, Club club, Func<(PlayerType Type, int Rate)> kindOfCard)
    {
        var starter = call.Content.Starter;
        club.Logo = call.Random.Pick(club.IsComputer ? [.. Crests.Ids] : call.Content.FreeLogos);
        club.OwnedLogos.Add(club.Logo);
        club.History.CreatedAt = DateTimeOffset.FromUnixTimeSeconds(call.Now).UtcDateTime;
        club.UnlockedFormations.AddRange(call.Content.Formations.Where(f => f.Cost is null).Select(f => f.Id));
        call.Clubs.Add(club);

        foreach (var post in starter.Squad)
        {
            var (type, rate) = kindOfCard();
            var player = call.Content.Catalogue.Draw(call.Random, type, post, avoid: club.Cards);
            call.AddCard(club, player.Id, type, rate);
        }

        club.Tactics.Add(new Tactic { Title = starter.TacticTitle });
        club.Repair(call.Content);
        return club;
    }

    public static Club FoundPlayersClub(this Call call)
    {
        var starter = call.Content.Starter;
        var club = new Club
        {
            Name = FreeName(call),
            Coach = call.Random.Pick(starter.Coaches),
            // TODO(startup): start with the tutorial ahead, and no name, coach or crest, once the tutorial is built
            TutorialEnded = true,
        };
        var cards = new Queue<(PlayerType, int)>(call.Random.Shuffled(Packs.Roll(starter.Cards, call.Random)));
        call.Found(club, cards.Dequeue);
        call.Grant(club, starter.Balances);
        return club;
    }

    static string FreeName(Call call)
    {
        var starter = call.Content.Starter;
        for (var attempt = 0; ; attempt++)
        {
            // On a busy server the pairs run out, and a number keeps the name apart.
            var second = attempt < 10 ? call.Random.Pick(starter.NameEnds) : $"{call.Random.Next(1, 1_000_000)}";
            var name = $"{call.Random.Pick(starter.NameStarts)} {second}";
            if (!call.Clubs.IsNameTaken(name))
                return name;
        }
    }
}

/// <summary>What a new player starts with.</summary>
/// <param name="Squad">The main post of each card.</param>
/// <param name="Cards">Their types and rates, dealt among the posts at random.</param>
sealed record Starter(
    Bundle Balances,
    List<PlayerPost> Squad,
    List<PackLine> Cards,
    string TacticTitle,
    List<string> NameStarts,
    List<string> NameEnds,
    List<string> Coaches
);
