namespace Zelvan.Server;

/// <summary>Makes new clubs, for players and for the computer.</summary>
static class Founding
{
    /// <summary>Stores the club with a crest and a full squad, lined up and numbered.</summary>
    /// <param name="kindOfCard">Asked once for each card.</param>
    /// <param name="taken">Cards of other clubs whose footballers this club should not have as well.</param>
    public static Club Found(
        this Call call,
        Club club,
        Func<(PlayerType Type, int Rate)> kindOfCard,
        IEnumerable<Card>? taken = null
    )
    {
        var starter = call.Content.Starter;
        // A computer club takes a crest of its own: the world's clubs keep theirs apart at load.
        club.Logo = call.Random.Pick(club.IsComputer ? [.. Crests.ComputerIds] : call.Content.FreeLogos);
        club.OwnedLogos.Add(club.Logo);
        club.History.CreatedAt = DateTimeOffset.FromUnixTimeSeconds(call.Now).UtcDateTime;
        club.UnlockedFormations.AddRange(call.Content.Formations.Where(f => f.Cost is null).Select(f => f.Id));
        call.Clubs.Add(club);

        foreach (var post in starter.Squad)
        {
            var (type, rate) = kindOfCard();
            var player = call.Content.Catalogue.Draw(call.Random, type, post, avoid: [.. club.Cards, .. taken ?? []]);
            call.AddCard(club, player.Id, type, rate);
        }

        club.Tactics.Add(new Tactic { Title = starter.TacticTitle });
        if (club.IsComputer)
            club.LineUpBest(call.Content);
        club.Repair(call.Content);
        return club;
    }

    /// <summary>A computer club plays the formation whose eleven is strongest, rather than the first there is.</summary>
    public static void LineUpBest(this Club club, Content content)
    {
        var best = content
            .Formations.Select(formation =>
                club.Repaired(club.Tactic with { Arrange = new(formation.Id, [], []) }, content)
            )
            .MaxBy(tactic => LineupRules.Power(club.Eleven(tactic, content)))!;
        club.Tactics[club.ActiveTacticId] = best;
        if (!club.UnlockedFormations.Contains(best.Arrange.Formation))
            club.UnlockedFormations.Add(best.Arrange.Formation);
    }

    public static Club FoundPlayersClub(this Call call)
    {
        var starter = call.Content.Starter;
        // A newcomer names his club and coach and picks its crest in the tutorial; until then they stay unset.
        var pastTutorial = call.Content.SkipTutorial;
        var club = new Club
        {
            Name = pastTutorial ? FreeName(call) : "",
            Coach = pastTutorial ? call.Random.Pick(starter.Coaches) : "",
            TutorialEnded = pastTutorial,
        };
        var cards = new Queue<(PlayerType, int)>(call.Random.Shuffled(Packs.Roll(starter.Cards, call.Random)));
        // A newcomer meets the computer clubs with footballers of his own.
        call.Found(club, cards.Dequeue, call.FieldedCards());
        call.Grant(club, starter.Balances);
        if (starter.Welcome is { } welcome)
            call.Send(club, welcome);
        if (!pastTutorial)
        {
            club.Logo = NoLogo;
            club.OwnedLogos.Clear();
        }
        return club;
    }

    /// <summary>The cards of the computer clubs in the club's league.</summary>
    public static List<Card> RivalsCards(this Call call, Club club) =>
        [.. call.Rivals.All.Where(rival => rival.Club.Tier == club.Tier).SelectMany(rival => rival.Club.Cards)];

    /// <summary>
    /// The cards of every computer club, of all leagues, whose footballers a card drawn for a player's club should not
    /// show: one of his league would stand on both sides of its matches, and one of another league would be met in
    /// that club as soon as the player let him go.
    /// </summary>
    public static List<Card> FieldedCards(this Call call) => [.. call.Rivals.All.SelectMany(rival => rival.Club.Cards)];

    /// <summary>The crest of a club whose owner has not picked one yet.</summary>
    public const int NoLogo = -1;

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
    List<string> Coaches,
    MailContent? Welcome = null
);
