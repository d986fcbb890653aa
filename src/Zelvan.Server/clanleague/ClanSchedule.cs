namespace Zelvan.Server;

/// <summary>
/// The clan leagues' calendar. Every day of the game's time zone each clan of a league meets another, twice a season
/// round the table; the day's match may be played until its deadline in the evening, and is settled after it.
/// A league is filled up with computer clans, so that a lone player's clan has opponents every day.
/// </summary>
static class ClanSchedule
{
    const int Zone = 3 * 3600 + 30 * 60;
    const int DeadlineHour = 22;

    /// <summary>A midnight of the game's time zone from which the days are counted.</summary>
    const int Epoch = 1767225600 - Zone;

    public static int Day(int now) => (now - Epoch) / 86400;

    public static int Deadline(int day) => Epoch + day * 86400 + DeadlineHour * 3600;

    public static int Weeks(ClanCall clan) => ClanRules.Weeks(clan.Settings.Data.League.Capacity);

    /// <summary>The season under way: one ends with its last match, at that evening's deadline, and not at midnight.</summary>
    public static int Season(ClanCall clan)
    {
        var today = Day(clan.Call.Now);
        var day = clan.Call.Now > Deadline(today) ? today + 1 : today;
        return day / Weeks(clan) + 1;
    }

    /// <summary>
    /// Makes today's and tomorrow's matches of the league when they are missing. A day whose deadline has passed is
    /// not drawn up: its match could be played by nobody, and a clan that came in that evening would be given a place
    /// on the table, and a season's prize, for it.
    /// </summary>
    /// <returns>Whether both were there already.</returns>
    public static bool Ensure(ClanCall clan, int leagueId)
    {
        var store = new ClanMatchStore(clan.Store.Db);
        var today = Day(clan.Call.Now);
        var there = true;
        for (var day = today; day <= today + 1; day++)
            if (clan.Call.Now <= Deadline(day) && !store.HasDay(leagueId, day))
            {
                Plan(clan, store, leagueId, day);
                there = false;
            }
        return there;
    }

    public static List<ClanRecord> Clans(ClanCall clan, int leagueId)
    {
        var clans = clan.Store.InLeague(leagueId);
        var capacity = clan.Settings.Data.League.Capacity;
        if (clans.Count >= capacity || !clans.Exists(record => !record.IsComputer))
            return clans;
        // Nobody the player meets in his league shares a name with another there.
        var taken = clans
            .SelectMany(record => clan.Store.Members(record.Id))
            .Concat(clan.Store.FreeBots())
            .Select(member => member.Name)
            .ToHashSet();
        for (var fill = clans.Count; fill < capacity; fill++)
            clans.Add(FoundComputerClan(clan, leagueId, fill, taken));
        return clans;
    }

    /// <summary>A clan of computer members after one of the planned clans, numbered by its league.</summary>
    static ClanRecord FoundComputerClan(ClanCall clan, int leagueId, int place, HashSet<string> taken)
    {
        var plans = clan.Settings.World.Clans;
        var plan = plans[place % plans.Count];
        var record = new ClanRecord
        {
            IsComputer = true,
            Name = ComputerName(clan, leagueId, place),
            IsOpen = false,
            Logo = plan.Logo,
            Design = plan.Design ?? new(),
            WearsDesign = plan.Design is not null,
            LeagueId = leagueId,
        };
        clan.Store.Add(record);
        for (var i = 0; i < plan.Members; i++)
        {
            var bot = ClanWorld.NewBot(clan, Math.Max(1, plan.Level + clan.Call.Random.Next(-2, 3)), taken);
            bot.ClanId = record.Id;
            if (i == 0)
                bot.Role = RoleClan.Captain;
            clan.Store.Save(bot);
        }
        return record;
    }

    /// <summary>
    /// A name no clan has yet: the first word of its planned clan, whose emblem it wears, and a place of another.
    /// Each league takes other places, turned by the clan's place in it, so that no two clans of a league share one;
    /// only once every pair has been given does a name come round again, then with a number.
    /// </summary>
    public static string ComputerName(ClanCall clan, int leagueId, int place)
    {
        var world = clan.Settings.World;
        var plan = world.Clans[place % world.Clans.Count];
        var first = plan.Name[..Math.Max(0, plan.Name.LastIndexOf(' '))];
        var others = world
            .Clans.Select(other => other.Name[(other.Name.LastIndexOf(' ') + 1)..])
            .Concat(world.Places ?? [])
            .Distinct()
            .Where(where => $"{first} {where}" != plan.Name)
            .ToList();
        if (first.Length == 0 || others.Count == 0)
            (first, others) = (plan.Name, [""]);
        var rounds = (clan.Settings.Data.League.Capacity + world.Clans.Count - 1) / world.Clans.Count;
        for (var turn = leagueId * rounds + place / world.Clans.Count; ; turn++)
        {
            var where = others[(turn + place) % others.Count];
            var name = $"{first} {where}".Trim();
            if (turn / others.Count is > 0 and var again)
                name += " " + string.Concat((again + 1).ToString().Select(digit => (char)('۰' + digit - '0')));
            if (!clan.Store.IsNameTaken(name))
                return name;
        }
    }

    static void Plan(ClanCall clan, ClanMatchStore store, int leagueId, int day)
    {
        var clans = Clans(clan, leagueId);
        var weeks = Weeks(clan);
        var (season, week) = (day / weeks + 1, day % weeks + 1);
        foreach (var (home, away) in Pairs(clans.ConvertAll(record => record.Id), week))
        {
            var match = new ClanMatchRecord
            {
                LeagueId = leagueId,
                Season = season,
                Week = week,
                Day = day,
                Home = home,
                Away = away,
                MatchTime = Deadline(day),
                // Nobody played it before it was drawn up: a league first watched in the middle of its day starts that
                // day's match from now, and a player who has just joined takes no shots dated before he came.
                ComputersUntil = clan.Call.Now,
                // Nobody has a turn before the day begins.
                ComputersDue = Deadline(day) - 86400,
            };
            store.Add(match);
            match.Duels = Duels(clan, home, away);
            store.Save(match);
        }
    }

    /// <summary>
    /// The pairs of a week by the circle method: the first clan stays and the others turn round it; the second half
    /// of the season plays the first again with home and away swapped. A clan short of a partner rests that day.
    /// </summary>
    public static List<(int Home, int Away)> Pairs(List<int> clans, int week)
    {
        var ring = new List<int?>(clans.Select(id => (int?)id));
        if (ring.Count % 2 == 1)
            ring.Add(null);
        var pairs = new List<(int, int)>();
        if (ring.Count < 2)
            return pairs;
        var rounds = ring.Count - 1;
        var round = (week - 1) % (rounds * 2);
        var swap = round >= rounds;
        round %= rounds;
        var turned = new List<int?> { ring[0] };
        for (var i = 0; i < rounds; i++)
            turned.Add(ring[1 + (i + round) % rounds]);
        for (var i = 0; i < ring.Count / 2; i++)
        {
            var (a, b) = (turned[i], turned[^(i + 1)]);
            if (a is not { } first || b is not { } second)
                continue;
            // Alternate who is at home, so that nobody is always the host.
            var home = (i + round) % 2 == 0;
            pairs.Add(home != swap ? (first, second) : (second, first));
        }
        return pairs;
    }

    /// <summary>
    /// The strongest meet the strongest: members by level, round again when a clan has fewer than twelve. In a clan of
    /// more, its players have their places before its computer members, so that one who has just joined plays too.
    /// </summary>
    static List<MemberRecord> Ranked(ClanCall clan, int clanId) =>
        [
            .. clan
                .Store.Members(clanId)
                .OrderBy(member => member.IsBot)
                .ThenByDescending(member => member.Level)
                .Take(ClanMatchRecord.DuelsPerMatch)
                .OrderByDescending(member => member.Level)
                .ThenBy(member => member.Id),
        ];

    static List<DuelRecord> Duels(ClanCall clan, int home, int away)
    {
        var (homes, aways) = (Ranked(clan, home), Ranked(clan, away));
        if (homes.Count == 0 || aways.Count == 0)
            return [];
        return
        [
            .. Enumerable
                .Range(0, ClanMatchRecord.DuelsPerMatch)
                .Select(index => new DuelRecord
                {
                    Index = index,
                    HomeLines = [new() { Member = homes[index % homes.Count].Id, Main = true }],
                    AwayLines = [new() { Member = aways[index % aways.Count].Id, Main = true }],
                }),
        ];
    }

    /// <summary>
    /// Draws the clan up again in its matches still to come, once a member has come or gone: one who has joined takes
    /// his places at once, and one who has left hands his on. A duel its member has spun in stays his, and so does the
    /// one a player has opened in his slot machine, so that his spins there never land in another's duel; his other
    /// duels stay his while the line-up still has places for him.
    /// </summary>
    public static void Recast(ClanCall clan, int clanId)
    {
        if (clan.Store.LeagueOf(clanId) is not (> 0 and var leagueId))
            return;
        var store = new ClanMatchStore(clan.Store.Db);
        var today = Day(clan.Call.Now);
        List<MemberRecord>? ranked = null;
        foreach (
            var match in store
                .OfDay(leagueId, today)
                .Concat(store.OfDay(leagueId, today + 1))
                .Where(match => match.Has(clanId) && !match.Settled && clan.Call.Now <= match.MatchTime)
        )
        {
            ranked ??= Ranked(clan, clanId);
            if (ranked.Count == 0)
                continue;
            // The computer members' turns up to now are theirs who held the places until now.
            var changed = ClanLeagueWorld.CatchUp(clan, match);
            var recast = false;
            foreach (var (main, member) in LineUp(match, match.Home == clanId, ranked))
            {
                if (main.Member != member)
                    (recast, main.Opened) = (true, false);
                main.Member = member;
            }
            // Those who come in may have a turn sooner: the next beat looks again.
            if (recast)
                match.ComputersDue = 0;
            if (changed || recast)
                store.Save(match);
        }
    }

    /// <summary>
    /// Who plays each open duel of a side: the strongest meet the strongest, as far as the duels kept allow. A member
    /// has as many places as the ranking gives him; a played duel uses one of his, and a player keeps the duels he
    /// holds while he has places left, those of his own rank first. The rest go by their rank to those still short.
    /// </summary>
    static List<(PossessionLine Main, int Member)> LineUp(ClanMatchRecord match, bool home, List<MemberRecord> ranked)
    {
        int RankedAt(int index) => ranked[index % ranked.Count].Id;
        var places = Enumerable
            .Range(0, ClanMatchRecord.DuelsPerMatch)
            .GroupBy(RankedAt)
            .ToDictionary(group => group.Key, group => group.Count());
        var players = ranked.Where(member => !member.IsBot).Select(member => member.Id).ToHashSet();
        var open = new List<(DuelRecord Duel, PossessionLine Main)>();
        foreach (var duel in match.Duels)
        {
            if (duel.Side(home).Find(line => line.Main) is not { } main)
                continue;
            if (main.Played || main.Opened && players.Contains(main.Member))
                places[main.Member] = places.GetValueOrDefault(main.Member) - 1;
            else
                open.Add((duel, main));
        }
        var kept = new HashSet<DuelRecord>();
        foreach (var (duel, main) in open.OrderBy(entry => RankedAt(entry.Duel.Index) == entry.Main.Member ? 0 : 1))
            if (players.Contains(main.Member) && places.GetValueOrDefault(main.Member) > 0)
            {
                places[main.Member]--;
                kept.Add(duel);
            }
        var lineUp = new List<(PossessionLine, int)>();
        var free = new List<PossessionLine>();
        foreach (var (duel, main) in open.Where(entry => !kept.Contains(entry.Duel)))
            if (places.GetValueOrDefault(RankedAt(duel.Index)) > 0)
            {
                places[RankedAt(duel.Index)]--;
                lineUp.Add((main, RankedAt(duel.Index)));
            }
            else
                free.Add(main);
        var waiting = new Queue<int>();
        for (var index = 0; index < ClanMatchRecord.DuelsPerMatch; index++)
            if (places.GetValueOrDefault(RankedAt(index)) > 0)
            {
                places[RankedAt(index)]--;
                waiting.Enqueue(RankedAt(index));
            }
        foreach (var main in free)
            lineUp.Add((main, waiting.TryDequeue(out var member) ? member : main.Member));
        return lineUp;
    }

    /// <summary>
    /// After the deadline every duel ends with one shot, by the side that kept the ball longer (home on a tie), taken
    /// by its main member with the most possession, and scored by the chance that the board showed.
    /// </summary>
    public static void Settle(ClanCall clan, ClanMatchRecord match)
    {
        var play = clan.Call.Content.ClanLeague.Gameplay;
        var random = clan.Call.Random;
        foreach (var duel in match.Duels)
        {
            var (home, away) = (
                duel.HomeLines.Sum(line => line.Possession),
                duel.AwayLines.Sum(line => line.Possession)
            );
            var shooterHome = home >= away;
            var side = duel.Side(shooterHome);
            if (side.Where(line => line.Main).MaxBy(line => line.Possession) is not { } shooter)
                continue;
            var chance = play.Chance(home, away, duel.Index);
            shooter.Distance = play.DistanceOf(chance);
            var minutes =
                play.Time.Count > 0 ? play.Time[duel.Index * play.Time.Count / ClanMatchRecord.DuelsPerMatch] : [1, 90];
            shooter.Time = random.Next(minutes[0], minutes[1] + 1);
            // A member drawn up in the duel after he had helped in it does not assist himself.
            var helpers = side.Where(line => !line.Main && line.Possession > 0 && line.Member != shooter.Member)
                .ToList();
            shooter.Assist = helpers.MaxBy(line => line.Possession)?.Member ?? 0;
            if (home + away > 0 && random.Next(100) < chance)
            {
                shooter.Goal = 1;
                if (shooterHome)
                    match.HomeGoals++;
                else
                    match.AwayGoals++;
            }
        }
        match.Settled = true;
        var store = new ClanMatchStore(clan.Store.Db);
        store.Save(match);
        store.ForgetSpins(match.Id);
    }
}
