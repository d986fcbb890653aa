namespace Zelvan.Server;

/// <summary>
/// The clan league on the server clock: it keeps every league's fixtures made, lets the computer members spin in
/// their matches while they are online, and settles each match once its deadline has passed.
/// </summary>
sealed class ClanLeagueWorld
{
    static readonly TimeSpan Rhythm = TimeSpan.FromSeconds(10);

    // Often enough for a stepped clock to be seen at once, seldom enough to leave a resting game at rest.
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(250);

    /// <summary>A computer member spins about this often while he is online and has energy.</summary>
    const int SpinEvery = 15 * 60;

    /// <summary>One turn of a computer member in this many goes to a clan-mate's duel.</summary>
    const int HelpEvery = 4;

    DateTimeOffset next;

    // The leagues whose days are drawn up, which stay so: each is looked up once a day.
    readonly HashSet<(int League, int Day)> drawnUp = [];

    public static void Start(Api api, ClanHub hub)
    {
        var world = new ClanLeagueWorld();
        var stopping = api.App.Lifetime.ApplicationStopping;
        api.World.Loops.Add(nameof(ClanLeagueWorld));
        _ = Task.Run(() => world.Run(api.World, hub, stopping), stopping);
    }

    async Task Run(World world, ClanHub hub, CancellationToken stopping)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                await world.Loops.Pause(Poll, stopping);
                var now = world.Clock.GetUtcNow();
                if (now < next)
                    continue;
                next = now + Rhythm;
                await world.Write(0, call => ClanEndpoints.Run(call, hub, Tick));
                // Between beats a deadline may pass unsettled: only a beat has seen all that was due by its time.
                world.Loops.Saw(nameof(ClanLeagueWorld), now);
            }
        }
        catch (Exception error)
            when (error is OperationCanceledException or ObjectDisposedException or InvalidOperationException)
        {
            // The server is stopping.
        }
    }

    object Tick(ClanCall clan)
    {
        var leagues = Watched(clan);
        var today = ClanSchedule.Day(clan.Call.Now);
        drawnUp.RemoveWhere(drawn => drawn.Day < today);
        foreach (var league in leagues)
            if (!drawnUp.Contains((league, today + 1)) && ClanSchedule.Ensure(clan, league))
                drawnUp.Add((league, today + 1));
        ComputersSpin(clan, leagues);
        SettleDue(clan);
        ClanSeason.CloseEnded(clan);
        return new NoData();
    }

    /// <summary>
    /// The leagues that a player has a clan in: leagues of computer clans alone have nobody to watch them, and are
    /// left still. A player may have founded his clan or joined one of the world's.
    /// </summary>
    public static HashSet<int> Watched(ClanCall clan) => clan.Store.PlayersLeagues();

    /// <summary>
    /// Settles what is past its deadline and tells both clans, once. The computer members first play what they had
    /// still to play of that day, so that a match the server was not running for ends as it would have.
    /// </summary>
    public static void SettleDue(ClanCall clan)
    {
        var store = new ClanMatchStore(clan.Store.Db);
        foreach (var match in store.Due(clan.Call.Now))
        {
            if (CatchUp(clan, match))
                store.Save(match);
            ClanSchedule.Settle(clan, match);
            var view = clan.View(match, false);
            clan.PushClan(match.Home, SocketMessageType.EndMatch, view);
            clan.PushClan(match.Away, SocketMessageType.EndMatch, view);
        }
    }

    /// <summary>
    /// Today's open matches of the watched leagues where a computer member's turn is due, with their turns up to now.
    /// A match whose next turn is still to come is not read: in a grown world most are.
    /// </summary>
    static void ComputersSpin(ClanCall clan, HashSet<int> leagues)
    {
        var store = new ClanMatchStore(clan.Store.Db);
        foreach (
            var match in store
                .ComputersDue(clan.Call.Now, ClanSchedule.Day(clan.Call.Now))
                .Where(match => leagues.Contains(match.LeagueId))
        )
            if (CatchUp(clan, match))
                store.Save(match);
    }

    /// <summary>
    /// Each computer member spins at his own times of the match's day, by the players' rules: once a stretch of the
    /// clock while he is online and has the energy, at multiplier 1, in his weakest duel. The turns that the clock
    /// passed since the match was last looked at are played in order, each at its own time, so that a clock that
    /// jumped, or a server that was off, loses none of them. Then it notes when the next turn is due. Says whether the
    /// match has changed.
    /// </summary>
    public static bool CatchUp(ClanCall clan, ClanMatchRecord match)
    {
        var from = Math.Max(match.ComputersUntil, ClanSchedule.Deadline(match.Day) - 86400);
        var to = Math.Min(clan.Call.Now, match.MatchTime);
        // A match is looked at each time one of its computer members has a turn: only what comes due is read.
        var bots = ClanWorld.Computers(
            clan,
            match.Duels.SelectMany(duel => duel.Lines).Where(line => line.Main).Select(line => line.Member).Distinct()
        );
        var due = bots.Select(bot => Turns(bot, Math.Max(from, to), match.MatchTime).FirstOrDefault(int.MaxValue))
            .DefaultIfEmpty(int.MaxValue)
            .Min();
        var changed = due != match.ComputersDue;
        match.ComputersDue = due;
        if (to <= from)
            return changed;
        var turns = bots.SelectMany(bot => Turns(bot, from, to).Select(time => (time, bot.Id)))
            .OrderBy(turn => turn.time)
            .ThenBy(turn => turn.Id)
            .ToList();
        var cost = clan.Call.Content.ClanLeague.SpinCost;
        foreach (var (time, id) in turns)
            clan.At(
                time,
                // Each turn rolls its own reels, so that the computers' play does not hang on when the server looked,
                // nor shift the players' luck.
                new Random(clan.Call.SeedOf(((long)match.Id << 32) | (uint)time)),
                past =>
                {
                    // Read again at each turn: a penalty of another member may have changed him.
                    if (past.Store.FindMember(id) is not { IsBot: true } bot)
                        return;
                    past.RefillEnergy(bot);
                    if (bot.Energy < cost)
                        return;
                    ClanSpin.Play(past, bot, match, TurnsDuel(match, bot, time), 1);
                    // He takes the levels his calories reach as a player would, in the same transaction.
                    ClanLevels.Cross(past, bot);
                    past.Store.Save(bot);
                }
            );
        match.ComputersUntil = to;
        return true;
    }

    /// <summary>
    /// His weakest own duel; but one turn in <see cref="HelpEvery"/> he assists, as a player may: in the duel of a
    /// clan-mate that his side holds least of. Without it nobody of a computer clan would ever give an assist.
    /// </summary>
    static DuelRecord TurnsDuel(ClanMatchRecord match, MemberRecord bot, int time)
    {
        bool Mine(DuelRecord duel) => duel.Lines.Any(line => line.Main && line.Member == bot.Id);
        var own = match
            .Duels.Where(Mine)
            .MinBy(duel => duel.Lines.First(line => line.Main && line.Member == bot.Id).Possession)!;
        if ((time / SpinEvery + bot.Id) % HelpEvery != 0)
            return own;
        var home = match.Home == bot.ClanId;
        return match
                .Duels.Where(duel => !Mine(duel) && duel.Side(home).Any(line => line.Main))
                .MinBy(duel => duel.Side(home).Sum(line => line.Possession))
            ?? own;
    }

    /// <summary>
    /// The starts of the member's stretches in (<paramref name="from"/>, <paramref name="to"/>] at which he is online.
    /// Each member's stretches are shifted by his id, so that a clan does not spin all at once.
    /// </summary>
    static IEnumerable<int> Turns((int Id, RoleClan Activity) bot, int from, int to)
    {
        var shift = bot.Id * 97 % SpinEvery;
        for (var time = (from + shift) / SpinEvery * SpinEvery - shift; time <= to; time += SpinEvery)
            if (time > from && ClanWorld.IsOnline(bot.Id, bot.Activity, DateTimeOffset.FromUnixTimeSeconds(time)))
                yield return time;
    }
}
