using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>
/// The computer side of the clans: clans of computer members, and free computer members who join players' clans.
/// They come online by a daily rhythm and act on the server clock: they answer the chat, greet, and help.
/// </summary>
sealed class ClanWorld
{
    const int FreeAgents = 12;
    const int PendingPerClan = 2;
    public const int FirstApplication = 60;

    // After each newcomer the next is a minute further off for each member the clan has: a young clan grows within
    // minutes of play, a large one slowly, and none waits longer than this.
    const int ApplicationStep = 60;
    const int LongestApplicationGap = 15 * 60;

    // A clan's computer members answer a chat now and then, not each line of it.
    const int QuietAfterAnswer = 60;
    static readonly TimeSpan Rhythm = TimeSpan.FromSeconds(10);

    // Often enough for a stepped clock to be seen at once, seldom enough to leave a resting game at rest.
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan GameZone = new(3, 30, 0);

    readonly List<(DateTimeOffset Due, Action<ClanCall> Act)> planned = [];
    readonly Dictionary<int, DateTimeOffset> lastAnswer = [];

    // What each clan's computer members said last of each kind (a greeting, an answer), so that the next of that kind
    // is something else even when a newcomer's greeting came between two answers. A kind is its list of lines.
    readonly Dictionary<(int ClanId, List<string> Kind), string> lastSaid = [];
    DateTimeOffset nextRhythm;

    // Whether a member is a computer member, and his activity, never change: each is read once.
    readonly ConcurrentDictionary<int, RoleClan?> kinds = [];

    // When each players' clan may next be sent an application, as the writer last saw it.
    readonly Dictionary<int, int> applications = [];

    public static void Start(Api api, ClanHub hub)
    {
        var world = api.World;
        var bots = hub.Bots = new ClanWorld();
        world.Write(0, call => ClanEndpoints.Run(call, hub, bots.Seed)).GetAwaiter().GetResult();
        hub.PresenceChanged += (user, online) =>
            world.Write(user, call => ClanEndpoints.Run(call, hub, clan => ClanSocket.Presence(clan, online)));
        var stopping = api.App.Lifetime.ApplicationStopping;
        world.Loops.Add(nameof(ClanWorld));
        _ = Task.Run(() => bots.Run(world, hub, stopping), stopping);
    }

    /// <summary>Whether a computer member is online at this time: each has its own hours of the day.</summary>
    public static bool IsOnline(MemberRecord bot, DateTimeOffset time) => IsOnline(bot.Id, bot.Activity, time);

    public static bool IsOnline(int id, RoleClan activity, DateTimeOffset time)
    {
        var hours = activity switch
        {
            RoleClan.HighActivityBot => 20,
            RoleClan.ActiveBot => 12,
            _ => 5,
        };
        var hour = time.ToOffset(GameZone).Hour;
        return (hour - id * 7 % 24 + 24) % 24 < hours;
    }

    /// <summary>The computer members among these members, with their activities.</summary>
    public static List<(int Id, RoleClan Activity)> Computers(ClanCall clan, IEnumerable<int> ids)
    {
        var kinds = clan.Hub?.Bots?.kinds;
        List<(int, RoleClan)> found = [];
        foreach (var id in ids)
        {
            if (kinds is null || !kinds.TryGetValue(id, out var kind))
            {
                if (clan.Store.FindMember(id) is not { } member)
                    continue;
                kind = member.IsBot ? member.Activity : null;
                kinds?.TryAdd(id, kind);
            }
            if (kind is { } activity)
                found.Add((id, activity));
        }
        return found;
    }

    /// <summary>Now for a computer member who is online, else the end of the last hour he was.</summary>
    public static DateTimeOffset LastSeen(MemberRecord bot, DateTimeOffset time)
    {
        if (IsOnline(bot, time))
            return time;
        var hour = new DateTimeOffset(time.Year, time.Month, time.Day, time.Hour, 0, 0, TimeSpan.Zero);
        for (var back = 1; back <= 24; back++)
            if (IsOnline(bot, hour.AddHours(-back)))
                return hour.AddHours(1 - back);
        return bot.LastSeen;
    }

    /// <summary>The league of the newest clans while it has room, or a new one.</summary>
    public static int LeagueWithRoom(ClanCall clan)
    {
        var (last, clans) = clan.Store.LastLeague();
        return clans < clan.Settings.Data.League.Capacity ? last : last + 1;
    }

    public static void Greet(ClanCall clan, MemberRecord bot) =>
        clan.Hub?.Bots?.Later(clan, 3, other => Say(other, bot.Id, other.Settings.World.Greetings));

    /// <summary>A player spoke: one of the members online may answer, now and then.</summary>
    /// <param name="online">The clan's computer members online, when they are known already.</param>
    public static void Heard(ClanCall clan, ChatRecord chat, List<MemberRecord>? online = null)
    {
        if (clan.Hub?.Bots is not { } bots)
            return;
        if (
            bots.lastAnswer.TryGetValue(chat.ClanId, out var last)
            && clan.Call.Time < last.AddSeconds(QuietAfterAnswer)
        )
            return;
        online ??= OnlineBots(clan, chat.ClanId);
        if (online.Count == 0)
            return;
        var bot = online[clan.Call.Random.Next(online.Count)];
        bots.lastAnswer[chat.ClanId] = clan.Call.Time;
        bots.Later(clan, 2 + clan.Call.Random.Next(5), other => Say(other, bot.Id, other.Settings.World.Answers));
    }

    /// <summary>The members online give, one after another.</summary>
    public static void HelpAsked(ClanCall clan, ChatRecord chat)
    {
        if (clan.Hub?.Bots is not { } bots)
            return;
        var wait = 0;
        foreach (var bot in OnlineBots(clan, chat.ClanId))
        {
            wait += 3 + clan.Call.Random.Next(10);
            bots.Later(
                clan,
                wait,
                other =>
                {
                    if (other.Store.FindChat(chat.Id) is { } current && other.Store.FindMember(bot.Id) is { } helper)
                        ClanHelp.Help(other, current, helper);
                }
            );
        }
    }

    public static List<MemberRecord> OnlineBots(ClanCall clan, int clanId) =>
        clan.Store.BotsOf(clanId).FindAll(member => IsOnline(member, clan.Call.Time));

    static void Say(ClanCall clan, int botId, List<string> lines)
    {
        if (clan.Store.FindMember(botId) is not { ClanId: > 0 } bot || lines.Count == 0)
            return;
        bot.LastSeen = clan.Call.Time;
        clan.Store.Save(bot);
        var said = clan.Hub?.Bots?.lastSaid;
        var fresh =
            said?.GetValueOrDefault((bot.ClanId, lines)) is { } last && lines.Count > 1
                ? lines.FindAll(line => line != last)
                : lines;
        var line = fresh[clan.Call.Random.Next(fresh.Count)];
        said?[(bot.ClanId, lines)] = line;
        clan.Post(bot.ClanId, bot, ChatContentType.Message, new JsonObject { ["msg"] = line });
    }

    void Later(ClanCall clan, int seconds, Action<ClanCall> act)
    {
        lock (planned)
            planned.Add((clan.Call.Time.AddSeconds(seconds), act));
    }

    async Task Run(World world, ClanHub hub, CancellationToken stopping)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                await world.Loops.Pause(Poll, stopping);
                var now = world.Clock.GetUtcNow();
                if (IsDue(now))
                    await world.Write(0, call => ClanEndpoints.Run(call, hub, Tick));
                world.Loops.Saw(nameof(ClanWorld), now);
            }
        }
        catch (Exception error)
            when (error is OperationCanceledException or ObjectDisposedException or InvalidOperationException)
        {
            // The server is stopping.
        }
    }

    bool IsDue(DateTimeOffset now)
    {
        if (now >= nextRhythm)
            return true;
        lock (planned)
            return planned.Exists(plan => plan.Due <= now);
    }

    object Tick(ClanCall clan)
    {
        var now = clan.Call.Time;
        List<Action<ClanCall>> due;
        lock (planned)
        {
            due = [.. planned.Where(plan => plan.Due <= now).OrderBy(plan => plan.Due).Select(plan => plan.Act)];
            planned.RemoveAll(plan => plan.Due <= now);
        }
        due.ForEach(act => act(clan));
        if (now >= nextRhythm)
        {
            nextRhythm = now + Rhythm;
            Apply(clan);
        }
        return new NoData();
    }

    /// <summary>
    /// Free members who are online come to the players' clans that have room, one at a time, as a player would: into
    /// an open clan at once, to a closed one by a request its captain answers.
    /// </summary>
    void Apply(ClanCall clan)
    {
        var now = clan.Call.Now;
        var free = TopUp(clan).FindAll(bot => IsOnline(bot, clan.Call.Time));
        var asked = clan.Store.ClansAsked();
        foreach (var id in clan.Store.PlayersClans())
        {
            // A clan is read only when a request waits on it or its next application may be due.
            var answers = asked.Contains(id);
            if (!answers && (free.Count == 0 || now < applications.GetValueOrDefault(id)))
                continue;
            if (clan.Store.FindClan(id) is not { } record)
                continue;
            if (answers)
                Answer(clan, record);
            applications[id] = record.NextApplication;
            if (now < record.NextApplication || free.Count == 0)
                continue;
            var pending = clan.Store.PendingRequests(record.Id);
            var members = clan.Store.CountMembers(record.Id);
            if (pending.Count >= PendingPerClan || members + pending.Count >= ClanRules.MaximumMember)
                continue;
            // One whose name nobody of the clan's league has, so that no two people the player meets there share one.
            var names = NamesInLeague(clan, record);
            var bot = free.Find(bot =>
                !pending.Exists(request => request.MemberId == bot.Id) && !names.Contains(bot.Name)
            );
            if (bot is null)
                continue;
            free.Remove(bot);
            record.NextApplication = applications[id] =
                now + Math.Min(ApplicationStep * (members + pending.Count), LongestApplicationGap);
            clan.Store.Save(record);
            if (record.IsOpen)
            {
                clan.Move(bot, record, RoleClan.Member);
                Greet(clan, bot);
            }
            else
                clan.Decide(clan.Store.AddRequest(record.Id, bot.Id));
        }
    }

    /// <summary>
    /// A computer member to whom a player handed his clan's captaincy is its captain as a player would be: while he is
    /// online he takes in those who ask to come, as long as there is room.
    /// </summary>
    static void Answer(ClanCall clan, ClanRecord record)
    {
        var members = clan.Store.Members(record.Id);
        if (
            members.Find(member => member.Role == RoleClan.Captain) is not { IsBot: true } captain
            || !IsOnline(captain, clan.Call.Time)
        )
            return;
        var room = ClanRules.MaximumMember - members.Count;
        foreach (var request in clan.Store.PendingRequests(record.Id))
        {
            if (room <= 0 || clan.Store.FindMember(request.MemberId) is not { } sender)
                continue;
            room--;
            var approved = clan.Store.SetStatus(request, RequestStatus.Approved);
            clan.Move(sender, record, RoleClan.Member);
            clan.Decide(approved);
            clan.Welcome(sender);
            clan.Notify(sender, ClanNewsType.Request, captain);
            if (sender.IsBot)
                Greet(clan, sender);
        }
    }

    /// <summary>
    /// The free computer members, made up to their number again when the players' clans have taken some in: a world
    /// that runs long goes on sending its clans applications. Each has a name no other free one has.
    /// </summary>
    static List<MemberRecord> TopUp(ClanCall clan)
    {
        var free = clan.Store.FreeBots();
        var taken = free.Select(bot => bot.Name).ToHashSet();
        while (free.Count < FreeAgents)
            free.Add(NewBot(clan, 1 + clan.Call.Random.Next(6), taken));
        return free;
    }

    /// <summary>The names of everyone in the clans of this clan's league, or of the clan alone outside a league.</summary>
    public static HashSet<string> NamesInLeague(ClanCall clan, ClanRecord record) =>
        (record.LeagueId > 0 ? clan.Store.InLeague(record.LeagueId) : [record])
            .SelectMany(other => clan.Store.Members(other.Id))
            .Select(member => member.Name)
            .ToHashSet();

    /// <summary>Founds the computer clans that are missing, and tops up the free members.</summary>
    object Seed(ClanCall clan)
    {
        var plan = clan.Settings.World;
        var computer = clan.Store.Clans("is_computer = 1");
        // A world seeded before the clans had designs puts them on now, over the logos they keep; a league's clan
        // after a planned one carries its name and a number.
        foreach (var founded in computer.Where(record => !record.WearsDesign))
            if (
                plan.Clans.Find(planned =>
                    founded.Name == planned.Name || founded.Name.StartsWith(planned.Name + " ")
                ) is
                { Design: { } design }
            )
            {
                (founded.Design, founded.WearsDesign) = (design, true);
                clan.Store.Save(founded);
            }
        // A league's clan once took a planned clan's name and its league's number: it is given a name of its own.
        foreach (var copy in computer.Where(record => record.LeagueId > 1))
            if (plan.Clans.FindIndex(planned => IsNumbered(copy.Name, planned.Name)) is >= 0 and var place)
            {
                copy.Name = ClanSchedule.ComputerName(clan, copy.LeagueId, place);
                clan.Store.Save(copy);
            }
        var known = computer.Select(record => record.Name).ToHashSet();
        // The world's clans share a league: none of their members has another's name.
        var taken = computer
            .Where(record => record.LeagueId == 1)
            .SelectMany(record => clan.Store.Members(record.Id))
            .Select(member => member.Name)
            .ToHashSet();
        foreach (var planned in plan.Clans.Where(planned => !known.Contains(planned.Name)))
        {
            var record = new ClanRecord
            {
                IsComputer = true,
                Name = planned.Name,
                IsOpen = planned.IsOpen,
                Logo = planned.Logo,
                Design = planned.Design ?? new(),
                WearsDesign = planned.Design is not null,
                LeagueId = 1,
            };
            clan.Store.Add(record);
            for (var i = 0; i < planned.Members; i++)
            {
                var bot = NewBot(clan, Math.Max(1, planned.Level + clan.Call.Random.Next(-2, 3)), taken);
                bot.ClanId = record.Id;
                if (i == 0)
                    bot.Role = RoleClan.Captain;
                clan.Store.Save(bot);
            }
        }
        TopUp(clan);
        return new NoData();
    }

    static bool IsNumbered(string name, string planned) =>
        name.Length > planned.Length + 1
        && name.StartsWith(planned + " ", StringComparison.Ordinal)
        && name[(planned.Length + 1)..].All(char.IsDigit);

    /// <summary>
    /// A new computer member. Its name, a first name and a family name, is drawn from those not in
    /// <paramref name="taken"/> (the names of those he is seen among), and added there; only when every name is taken
    /// may one repeat.
    /// </summary>
    public static MemberRecord NewBot(ClanCall clan, int level, ISet<string>? taken = null)
    {
        var random = clan.Call.Random;
        var names = clan.Settings.World.FullNames;
        if (taken is not null && names.Where(name => !taken.Contains(name)).ToList() is { Count: > 0 } left)
            names = left;
        var activity = random.Next(4) switch
        {
            0 => RoleClan.LowActivityBot,
            1 => RoleClan.ActiveBot,
            _ => RoleClan.HighActivityBot,
        };
        var bot = new MemberRecord
        {
            Name = names[random.Next(names.Count)],
            Activity = activity,
            Role = activity,
            Level = level,
            Shirt = new(
                1 + random.Next(ClanSettings.MaxNumber),
                random.Next(4),
                random.Next(8),
                random.Next(8),
                random.Next(8),
                random.Next(8)
            ),
            LastSeen = clan.Call.Time,
        };
        taken?.Add(bot.Name);
        clan.Store.Add(bot);
        return bot;
    }
}
