namespace Zelvan.Server;

/// <summary>
/// The clan league on the server clock: it keeps every league's fixtures made, lets the computer members spin in
/// their matches while they are online, and settles each match once its deadline has passed.
/// </summary>
sealed class ClanLeagueWorld
{
    static readonly TimeSpan Rhythm = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <summary>A computer member spins about this often while he is online and has energy.</summary>
    const int SpinEvery = 15 * 60;

    DateTimeOffset next;

    /// <summary>The stretch of the clock in which each computer member last spun.</summary>
    readonly Dictionary<int, int> spun = [];

    public static void Start(Api api, ClanHub hub)
    {
        var world = new ClanLeagueWorld();
        var stopping = api.App.Lifetime.ApplicationStopping;
        _ = Task.Run(() => world.Run(api.World, hub, stopping), stopping);
    }

    async Task Run(World world, ClanHub hub, CancellationToken stopping)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                await Task.Delay(Poll, stopping);
                var now = world.Clock.GetUtcNow();
                if (now < next)
                    continue;
                next = now + Rhythm;
                await world.Write(0, call => ClanEndpoints.Run(call, hub, Tick));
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
        // Leagues of computer clans alone have nobody to watch them, and are left still.
        var leagues = clan.Store.Clans("is_computer = 0").Select(record => record.LeagueId).ToHashSet();
        foreach (var league in leagues)
            ClanSchedule.Ensure(clan, league);
        SettleDue(clan);
        ClanSeason.CloseEnded(clan);
        ComputersSpin(clan, leagues);
        return new NoData();
    }

    /// <summary>Settles what is past its deadline and tells both clans, once.</summary>
    public static void SettleDue(ClanCall clan)
    {
        foreach (var match in new ClanMatchStore(clan.Store.Db).Due(clan.Call.Now))
        {
            ClanSchedule.Settle(clan, match);
            var view = clan.View(match, false);
            clan.PushClan(match.Home, SocketMessageType.EndMatch, view);
            clan.PushClan(match.Away, SocketMessageType.EndMatch, view);
        }
    }

    /// <summary>
    /// Each computer member spins at his own times of the day, by the players' rules: a member whose turn it is spins
    /// once at multiplier 1 in his weakest duel of the day's open match.
    /// </summary>
    void ComputersSpin(ClanCall clan, HashSet<int> leagues)
    {
        var store = new ClanMatchStore(clan.Store.Db);
        var today = ClanSchedule.Day(clan.Call.Now);
        var cost = clan.Call.Content.ClanLeague.SpinCost;
        foreach (
            var match in store
                .Open(clan.Call.Now)
                .Where(match => match.Day == today && leagues.Contains(match.LeagueId))
        )
        {
            var changed = false;
            foreach (
                var id in match
                    .Duels.SelectMany(duel => duel.Lines)
                    .Where(line => line.Main)
                    .Select(line => line.Member)
                    .Distinct()
            )
            {
                if (clan.Store.FindMember(id) is not { IsBot: true } bot || !ClanWorld.IsOnline(bot, clan.Call.Time))
                    continue;
                // Each member's stretches are shifted by his id, so that the clan does not spin all at once.
                var stretch = (clan.Call.Now + bot.Id * 97) / SpinEvery;
                if (spun.TryGetValue(bot.Id, out var last) && last == stretch)
                    continue;
                clan.RefillEnergy(bot);
                if (bot.Energy < cost)
                    continue;
                spun[bot.Id] = stretch;
                var duel = match
                    .Duels.Where(duel => duel.Lines.Any(line => line.Main && line.Member == bot.Id))
                    .MinBy(duel => duel.Lines.First(line => line.Main && line.Member == bot.Id).Possession)!;
                ClanSpin.Play(clan, bot, match, duel, 1);
                clan.Store.Save(bot);
                changed = true;
            }
            if (changed)
                store.Save(match);
        }
    }
}
