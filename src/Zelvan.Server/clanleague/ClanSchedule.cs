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

    /// <summary>
    /// Makes today's and tomorrow's matches of the league when they are missing. A day whose deadline has passed is
    /// not drawn up: its match could be played by nobody, and a clan that came in that evening would be given a place
    /// on the table, and a season's prize, for it.
    /// </summary>
    public static void Ensure(ClanCall clan, int leagueId)
    {
        var store = new ClanMatchStore(clan.Store.Db);
        var today = Day(clan.Call.Now);
        for (var day = today; day <= today + 1; day++)
            if (clan.Call.Now <= Deadline(day) && !store.HasDay(leagueId, day))
                Plan(clan, store, leagueId, day);
    }

    public static List<ClanRecord> Clans(ClanCall clan, int leagueId)
    {
        var clans = clan.Store.InLeague(leagueId);
        var capacity = clan.Settings.Data.League.Capacity;
        if (clans.Count >= capacity || !clans.Exists(record => !record.IsComputer))
            return clans;
        for (var fill = clans.Count; fill < capacity; fill++)
            clans.Add(FoundComputerClan(clan, leagueId, fill));
        return clans;
    }

    /// <summary>A clan of computer members after one of the planned clans, numbered by its league.</summary>
    public static ClanRecord FoundComputerClan(ClanCall clan, int leagueId, int place)
    {
        var plans = clan.Settings.World.Clans;
        var plan = plans[place % plans.Count];
        var record = new ClanRecord
        {
            IsComputer = true,
            Name = $"{plan.Name} {string.Concat(leagueId.ToString().Select(digit => (char)('۰' + digit - '0')))}",
            IsOpen = false,
            Logo = plan.Logo,
            Design = plan.Design ?? new(),
            WearsDesign = plan.Design is not null,
            LeagueId = leagueId,
        };
        clan.Store.Add(record);
        var taken = new HashSet<string>();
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
    static List<DuelRecord> Duels(ClanCall clan, int home, int away)
    {
        List<MemberRecord> Ranked(int clanId) =>
            [
                .. clan
                    .Store.Members(clanId)
                    .OrderBy(member => member.IsBot)
                    .ThenByDescending(member => member.Level)
                    .Take(ClanMatchRecord.DuelsPerMatch)
                    .OrderByDescending(member => member.Level)
                    .ThenBy(member => member.Id),
            ];
        var (homes, aways) = (Ranked(home), Ranked(away));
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
            var helpers = side.Where(line => !line.Main && line.Possession > 0).ToList();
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
