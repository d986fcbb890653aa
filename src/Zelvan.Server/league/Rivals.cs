using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>A computer club. It never changes, so all requests share it, lined up and written out once.</summary>
sealed class Rival(Club club, Content content)
{
    public Club Club => club;
    public Side Side { get; } = club.Field(club.Tactic, content);
    public float Power => Side.Eleven.Average(player => player.Power);
    public Verbatim Team => field ??= Verbatim.Of(TeamView.Of(club, withCards: true));

    /// <summary>
    /// This club as the player of <paramref name="player"/> meets it. A footballer he holds would stand on both sides
    /// of the match, and one of a computer club of his own league, when this club is of another, in two clubs he meets
    /// at two ratings: another of the same post, rating and card type, whom no computer club fields and the player
    /// neither holds nor let go, takes such a footballer's place. The stand-in follows from this club, the card and what is taken, so every call of a match
    /// and every screen before it shows the same side.
    /// </summary>
    public Rival Facing(Call call, Club player)
    {
        var apart = player.Cards.Select(card => card.PlayerId).ToHashSet();
        var league = club.Tier == player.Tier ? null : call.RivalsCards(player);
        apart.UnionWith(league?.Select(card => card.PlayerId) ?? []);
        if (!club.Cards.Exists(card => apart.Contains(card.PlayerId)))
            return this;
        var taken = new HashSet<string>(apart);
        taken.UnionWith(player.LetGo);
        foreach (var card in call.Rivals.All.SelectMany(rival => rival.Club.Cards).Concat(club.Cards))
            taken.Add(card.PlayerId);
        var copy = Json.Read<Club>(Json.Write(club));
        copy.Id = club.Id;
        foreach (var (index, card) in copy.Cards.Index().ToList())
        {
            if (!apart.Contains(card.PlayerId))
                continue;
            var standIn = content.Catalogue.StandIn(card.PlayerId, $"{club.Id}/{card.Pk}", taken);
            taken.Add(standIn.Id);
            copy.Cards[index] = card.HeldBy(standIn.Id);
        }
        return new Rival(copy, content);
    }
}

/// <summary>The computer clubs of a server.</summary>
sealed class Rivals
{
    const int RateSpread = 2;

    readonly Dictionary<long, Rival> byId = [];

    public IEnumerable<Rival> All => byId.Values;

    public Rival this[long id] => byId[id];

    public Rival? Find(string id) => long.TryParse(id, out var number) ? byId.GetValueOrDefault(number) : null;

    /// <summary>Runs at start, and founds those in the content that the database does not have yet.</summary>
    public Rivals Load(Call call)
    {
        var clubs = call
            .Db.Query<long>("SELECT id FROM clubs WHERE is_computer")
            .Select(id => call.Clubs.Find(id)!)
            .ToList();
        foreach (var plan in call.Content.RivalPlans)
            if (!clubs.Exists(club => club.Name == plan.Name && club.Tier == plan.League))
                clubs.Add(Found(call, plan, clubs.SelectMany(club => club.Cards)));
        Separate(call, clubs);
        KeepCrestsApart(clubs);
        clubs.ForEach(club => club.LineUpBest(call.Content));
        clubs.ForEach(club => club.Repair(call.Content));
        foreach (var club in clubs)
            byId[club.Id] = new Rival(club, call.Content);
        return this;
    }

    /// <summary>
    /// Worlds founded before every computer club had footballers of its own may have one footballer in several clubs,
    /// of a tier or of two, or a star that an offer sells: each later copy, taking the clubs in the order they were
    /// founded, and each star, is swapped for another footballer of the same post. The clubs line up afresh after.
    /// </summary>
    static void Separate(Call call, List<Club> clubs)
    {
        var (catalogue, seen) = (call.Content.Catalogue, new HashSet<string>(call.Content.Catalogue.Stars));
        foreach (var club in clubs.OrderBy(club => club.Id))
        {
            foreach (var (index, card) in club.Cards.Index().ToList())
            {
                if (seen.Add(card.PlayerId))
                    continue;
                var taken = clubs.SelectMany(other => other.Cards).ToList();
                var post = catalogue[card.PlayerId].Posts[0];
                var player = catalogue.Draw(call.Random, card.Type, post, avoid: taken);
                club.Cards[index] = card.HeldBy(player.Id);
                seen.Add(player.Id);
            }
        }
    }

    /// <summary>
    /// Each computer club wears a crest that no player can own and no other computer club wears. Worlds founded before
    /// that gave them crests of the players' own, and two clubs could share one: those take a free crest of their own.
    /// </summary>
    static void KeepCrestsApart(List<Club> clubs)
    {
        var worn = new HashSet<int>();
        var astray = clubs
            .OrderBy(club => club.Id)
            .Where(club => !(Crests.IsComputers(club.Logo) && worn.Add(club.Logo)))
            .ToList();
        // Taken in order, and not by chance, so that the mend leaves the world's chances as they were.
        var free = new Queue<int>(Crests.ComputerIds.Where(id => !worn.Contains(id)));
        foreach (var club in astray.Take(free.Count))
        {
            club.Logo = free.Dequeue();
            club.OwnedLogos = [club.Logo];
        }
    }

    static Club Found(Call call, RivalPlan plan, IEnumerable<Card> taken)
    {
        var club = new Club
        {
            IsComputer = true,
            TutorialEnded = true,
            Name = plan.Name,
            Coach = plan.Coach,
            Tier = plan.League,
        };
        call.Found(club, () => (plan.Type, plan.Rate + call.Random.Next(-RateSpread, RateSpread + 1)), [.. taken]);
        club.Cards.ForEach(card => card.Morale = Footballer.EvenMorale);
        club.Tactics[0] = club.Tactic with { Strategy = new(plan.Mentality, plan.Style) };
        return club;
    }

    /// <summary>Every computer club fields footballers of its own, so the catalogue holds a whole squad for each.</summary>
    public static void CheckRoom(List<RivalPlan> plans, Starter starter, Catalogue catalogue)
    {
        foreach (var post in starter.Squad.Distinct())
        {
            var (fielded, held) = (
                plans.Count * starter.Squad.Count(slot => slot == post),
                catalogue.Players.Count(player => player.Posts[0] == post)
            );
            Require(held >= fielded, $"the computer clubs field {fielded} of {post}, the catalogue has {held}");
        }
    }

    public static void Check(List<RivalPlan> plans, LeagueRules leagues)
    {
        Require(plans.DistinctBy(plan => plan.Name).Count() == plans.Count, "names must be unique");
        Require(plans.Count <= Crests.ComputerCount, "there are more clubs than crests of their own");
        foreach (var tier in leagues.Tiers)
            Require(
                plans.Count(plan => plan.League == tier.League) >= tier.Capacity - 1,
                $"league {tier.League} has too few clubs"
            );
        foreach (var plan in plans)
            Require(
                plan.Type != PlayerType.None
                    && plan.Rate is >= CardRules.MinRate + RateSpread and <= CardRules.FullRate - RateSpread
                    && plan.Mentality is >= 0 and <= 100,
                $"{plan.Name} needs a card type, and a rate and a mentality within range"
            );
    }
}

/// <summary>An entry of rivals.json. Its cards are all of one type, and rated around <paramref name="Rate"/>.</summary>
sealed record RivalPlan(
    int League,
    string Name,
    string Coach,
    PlayerType Type,
    int Rate,
    PlayStyles Style,
    int Mentality
);
