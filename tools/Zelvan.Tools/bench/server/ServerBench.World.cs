using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;
using Zelvan.Server;

namespace Zelvan.Tools;

/// <summary>
/// A grown world against a small one, each made in this process and then served by a process of its own: a clan of
/// players with a long chat among many computer clans, and clubs that have bought a great deal.
/// </summary>
partial class ServerBench
{
    const int ClanPlayers = 20;
    const int Buyers = 20;
    const int Founders = 99;
    const int GrownFounders = 1_000;

    // As many clans of one founder as a suggestion lists, so that both worlds suggest the same kind of clans.
    const int SmallFounders = 10;
    const int Bought = 2_000;
    const int Connections = 100;
    const int Rounds = 5;
    static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    // The worlds' rows swing with a shared machine's load from one turn to the next: the median of more turns.
    const int GrowingRounds = 9;

    // A row against the empty path: many short turns, so that each pair of them meets the machine alike.
    const int ShortTurns = 15;
    static readonly TimeSpan ShortSpan = TimeSpan.FromSeconds(1);

    // As long as the beat of the loops that act on the server clock.
    static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(10);

    sealed record Seeded(
        int Clan,
        List<string> Members,
        List<string> Loners,
        List<string> Old,
        List<string> New,
        (long Clans, long Members) Size
    );

    async Task MeasureWorlds(string folder)
    {
        var (smallFolder, grownFolder) = (Path.Combine(folder, "small"), Path.Combine(folder, "grown"));
        var small = await Seed(smallFolder, founders: SmallFounders, lines: 100);
        var grown = await Seed(grownFolder, founders: GrownFounders, lines: 100_000);
        foreach (var (name, world) in new[] { ("small", small), ("grown", grown) })
        {
            Report($"{name}_clans", world.Size.Clans, "clans");
            Report($"{name}_members", world.Size.Members, "members");
        }

        // Turn about, a short while each and the first of a round the other world each time, so that a machine whose
        // load changes weighs on both worlds alike.
        var (costs, ratios) = (new Dictionary<string, List<double>>(), new Dictionary<string, List<double>>());
        using (var smallServer = new ServerProcess(smallFolder))
        using (var grownServer = new ServerProcess(grownFolder))
        {
            foreach (
                var (name, served, world) in new[] { ("small", smallServer, small), ("grown", grownServer, grown) }
            )
            {
                var answer = await Answer(served, "api/clan/suggest/", world.Members[0]);
                Report($"{name}_suggest_bytes", answer.Length, "bytes");
                Report($"{name}_suggest_members", Members(answer), "members");
            }
            var (smallIdle, grownIdle) = await Idle(smallServer, grownServer);
            Report("small_idle_cpu", smallIdle, "ms_a_second");
            Report("grown_idle_cpu", grownIdle, "ms_a_second");
            Report("idle_cpu.over_small", grownIdle / smallIdle, "x");
            // What a first line or call does once after a start (a prune of the chat, the compiler) is not measured.
            foreach (var (served, world) in new[] { (smallServer, small), (grownServer, grown) })
            {
                await Chat(served, world, chat: true, ShortSpan);
                await Growing(served, world, ShortSpan);
            }
            for (var round = 0; round < GrowingRounds; round++)
            {
                var (smallCost, grownCost) = await InTurns(
                    round,
                    () => Growing(smallServer, small, Span / 2),
                    () => Growing(grownServer, grown, Span / 2)
                );
                var loners = small.Loners.Count / GrowingRounds;
                (smallCost["clan_found"], grownCost["clan_found"]) = await Found(
                    (smallServer, small.Loners.GetRange(round * loners, loners)),
                    (grownServer, grown.Loners.GetRange(round * loners, loners))
                );
                foreach (var (name, cost) in grownCost)
                {
                    Add(costs, $"small_{name}", smallCost[name]);
                    Add(costs, $"grown_{name}", cost);
                    Add(ratios, name, cost / smallCost[name]);
                }
            }
        }
        foreach (var (name, cost) in costs)
            if (name.EndsWith("clan_found"))
                Report(name, Median(cost), "ms");
            else
                Report($"{name}_calls", 1 / Median(cost), "a_second");
        foreach (var (name, ratio) in ratios)
            Report($"{name}.over_small", Median(ratio), "x");

        using var server = new ServerProcess(grownFolder);
        await Among(server, grown);
    }

    /// <summary>
    /// The processor time a second of each server left to itself, the medians of a few spans of the clock's beat:
    /// the computer players act on the clock, which should cost what comes due and not what the world holds.
    /// </summary>
    static async Task<(double Small, double Grown)> Idle(ServerProcess small, ServerProcess grown)
    {
        // The first beats play what the clock passed since the worlds were made.
        await Task.Delay(IdleSpan);
        var (inSmall, inGrown) = (new List<double>(), new List<double>());
        for (var span = 0; span < 3; span++)
        {
            var (smallFrom, grownFrom, clock) = (small.ProcessorTime, grown.ProcessorTime, Stopwatch.StartNew());
            await Task.Delay(IdleSpan);
            inSmall.Add((small.ProcessorTime - smallFrom).TotalMilliseconds / clock.Elapsed.TotalSeconds);
            inGrown.Add((grown.ProcessorTime - grownFrom).TotalMilliseconds / clock.Elapsed.TotalSeconds);
        }
        return (Median(inSmall), Median(inGrown));
    }

    /// <summary>Both in a round, the one first in even rounds and the other in odd ones.</summary>
    static async Task<(T First, T Second)> InTurns<T>(int round, Func<Task<T>> first, Func<Task<T>> second)
    {
        if (round % 2 == 1)
        {
            var later = await second();
            return (await first(), later);
        }
        var earlier = await first();
        return (earlier, await second());
    }

    static async Task<string> Answer(ServerProcess server, string path, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        using var answer = await server.Http.SendAsync(request);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>The members of every clan in an answer that lists clans.</summary>
    static int Members(string answer) =>
        (JsonNode.Parse(answer) is JsonArray clans ? clans : JsonNode.Parse(answer)!["data"]!.AsArray()).Sum(clan =>
            clan!["member_count"]!.GetValue<int>()
        );

    static void Add(Dictionary<string, List<double>> lists, string name, double value)
    {
        if (!lists.TryGetValue(name, out var list))
            lists[name] = list = [];
        list.Add(value);
    }

    /// <summary>What becomes dearer as the world grows: the time a call takes with the connections all busy.</summary>
    async Task<Dictionary<string, double>> Growing(ServerProcess server, Seeded world, TimeSpan span)
    {
        var address = server.Http.BaseAddress!;
        var member = world.Members[0];
        return new()
        {
            ["clan_suggest"] = 1 / (await Raw(server, null, Get(address, "api/clan/suggest/", member), span)).Calls,
            ["clan_league"] = 1 / (await Raw(server, null, Get(address, "api/clan/league/get/", member), span)).Calls,
            ["chat_line"] = 1 / (await Chat(server, world, chat: true, span)).Rate,
        };
    }

    /// <summary>Within the grown world, against what the same server does with the least.</summary>
    async Task Among(ServerProcess server, Seeded world)
    {
        var address = server.Http.BaseAddress!;
        var nothing = RawLoad.Make(address, "GET", "nothing/", status: 404);
        await Raw(server, "empty_raw", [nothing]);
        await AgainstWrk(server, "empty", nothing, "nothing/");
        // Each in turns with the empty path, a short while each, as the rate of either swings with the machine's load.
        async Task Of(string name, List<RawLoad.Request> requests)
        {
            var (turns, ratios, cpus) = (
                new List<(double Calls, double P99, double Cpu, int Errors)>(),
                new List<double>(),
                new List<double>()
            );
            // The first calls of a path warm what they use.
            await Raw(server, null, requests, ShortSpan);
            for (var round = 0; round < ShortTurns; round++)
            {
                var (inEmpty, inRow) = await InTurns(
                    round,
                    () => Raw(server, null, [nothing], ShortSpan),
                    () => Raw(server, null, requests, ShortSpan)
                );
                turns.Add(inRow);
                ratios.Add(inRow.Calls / inEmpty.Calls);
                cpus.Add(inRow.Cpu / inEmpty.Cpu);
            }
            Report($"{name}_calls", Median(turns.Select(turn => turn.Calls)), "a_second");
            Report($"{name}_p99", Median(turns.Select(turn => turn.P99)), "ms");
            Report($"{name}_errors", turns.Sum(turn => turn.Errors), "calls");
            Report($"{name}_cpu", Median(turns.Select(turn => turn.Cpu)), "us_a_call");
            Report($"{name}_calls.of_empty", Median(ratios), "x");
            Report($"{name}_cpu.over_empty", Median(cpus), "x");
        }
        await Of("profile_raw", Get(address, "api/profile/get/", [.. world.New]));
        await Of("clan_profile", Get(address, "api/profile/get/", [.. world.Members]));
        await Of("clan_get", Get(address, "api/clan/get/", [.. world.Members], $$"""{"clan_id":{{world.Clan}}}"""));

        var heartbeats = await Chat(server, world, chat: false);
        var lines = await Chat(server, world, chat: true);
        Report("heartbeat_round_trips", heartbeats.Rate, "a_second");
        Report("chat_lines", lines.Rate, "a_second");
        Report("chat_p99", lines.P99, "ms");
        Report("chat_errors", lines.Refused, "lines");
        // Each line waits on a durable commit, which a heartbeat does not: their rates are not compared, the work is.
        Report("heartbeat_cpu", heartbeats.Cpu, "us_a_call");
        Report("chat_cpu", lines.Cpu, "us_a_line");
        Report("chat_cpu.over_heartbeat", lines.Cpu / heartbeats.Cpu, "x");

        const string coin = """{"sku":"Coin1","apk_name":"Bench"}""";
        // The profiles first, while the new clubs have bought nothing.
        await OverNew(server, "profile", clubs => Get(address, "api/profile/get/", [.. clubs]), world);
        await OverNew(server, "purchase", clubs => Post(address, "api/purchase/purchase/", clubs, coin), world);
    }

    /// <summary>
    /// The same calls of clubs that have bought a great deal and of new ones, in turns, a short while each, so that a
    /// machine whose load changes weighs on both alike: the median of each rate, and of their ratios.
    /// </summary>
    async Task OverNew(ServerProcess server, string name, Func<List<string>, List<RawLoad.Request>> calls, Seeded world)
    {
        var (fresh, old, ratios) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            var (inNew, inOld) = await InTurns(
                round,
                () => Raw(server, null, calls(world.New), Span / 2),
                () => Raw(server, null, calls(world.Old), Span / 2)
            );
            fresh.Add(inNew.Calls);
            old.Add(inOld.Calls);
            ratios.Add(inNew.Calls / inOld.Calls);
        }
        Report($"{name}_new_calls", Median(fresh), "a_second");
        Report($"{name}_{Bought}_calls", Median(old), "a_second");
        Report($"{name}_{Bought}.over_new", Median(ratios), "x");
    }

    static List<RawLoad.Request> Get(Uri address, string path, params string[] tokens) =>
        [.. tokens.Select(token => RawLoad.Make(address, "GET", path, token))];

    static List<RawLoad.Request> Get(Uri address, string path, string[] tokens, string body) =>
        [.. tokens.Select(token => RawLoad.Make(address, "GET", path, token, body))];

    static List<RawLoad.Request> Post(Uri address, string path, List<string> tokens, string body) =>
        [.. tokens.Select(token => RawLoad.Make(address, "POST", path, token, body, status: 201))];

    /// <returns>Calls a second, the slowest percent's latency, the server's processor time a call, and the calls
    /// answered with another status.</returns>
    async Task<(double Calls, double P99, double Cpu, int Errors)> Raw(
        ServerProcess server,
        string? name,
        List<RawLoad.Request> requests,
        TimeSpan? span = null
    )
    {
        var cpu = server.ProcessorTime;
        var outcome = await RawLoad.Run(server.Http.BaseAddress!, requests, Connections, span ?? Span);
        var cpuPerCall =
            (server.ProcessorTime - cpu).TotalMicroseconds / (outcome.Calls * outcome.Elapsed.TotalSeconds);
        if (name is not null)
        {
            Report($"{name}_calls", outcome.Calls, "a_second");
            Report($"{name}_p99", outcome.P99, "ms");
            Report($"{name}_errors", outcome.Errors, "calls");
            Report($"{name}_cpu", cpuPerCall, "us_a_call");
        }
        return (outcome.Calls, outcome.P99, cpuPerCall, outcome.Errors);
    }

    /// <summary>
    /// Every member of the clan on a socket, each saying a line and waiting to hear it back, which the whole clan
    /// hears; or, as its baseline, each sending a heartbeat and waiting for its reply.
    /// </summary>
    /// <returns>Lines or heartbeats a second, the slowest percent's latency, the lines refused, and the server's
    /// processor time a line or heartbeat.</returns>
    static async Task<(double Rate, double P99, int Refused, double Cpu)> Chat(
        ServerProcess server,
        Seeded world,
        bool chat,
        TimeSpan? span = null
    )
    {
        var sockets = await Task.WhenAll(world.Members.Select(token => ClanPeer.Open(server.Http.BaseAddress!, token)));
        try
        {
            using var stop = new CancellationTokenSource(span ?? Span);
            var clock = Stopwatch.StartNew();
            var cpu = server.ProcessorTime;
            var latencies = await Task.WhenAll(sockets.Select((peer, i) => peer.Talk(i, chat, stop.Token)));
            cpu = server.ProcessorTime - cpu;
            var all = latencies.SelectMany(list => list).Order().ToList();
            return (
                all.Count / clock.Elapsed.TotalSeconds,
                all[all.Count * 99 / 100],
                sockets.Sum(peer => peer.Refused),
                cpu.TotalMicroseconds / all.Count
            );
        }
        finally
        {
            foreach (var peer in sockets)
                await peer.DisposeAsync();
        }
    }

    /// <summary>
    /// The median time of founding a clan in each world, one player after another and a world about: each founding
    /// waits on a flush of its own, which a disk shared with other work may hold up at any moment.
    /// </summary>
    static async Task<(double, double)> Found(
        (ServerProcess Server, List<string> Loners) small,
        (ServerProcess Server, List<string> Loners) grown
    )
    {
        var (inSmall, inGrown) = (new List<double>(), new List<double>());
        for (var i = 0; i < small.Loners.Count; i++)
        {
            inSmall.Add(await Found(small.Server, small.Loners[i], i));
            inGrown.Add(await Found(grown.Server, grown.Loners[i], i));
        }
        return (Median(inSmall), Median(inGrown));
    }

    static async Task<double> Found(ServerProcess server, string token, int i)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/clan/member/clan/")
        {
            Content = JsonContent.Create(
                new
                {
                    name = $"تازه {i}",
                    is_open = true,
                    logo = 2,
                }
            ),
        };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        long start = Stopwatch.GetTimestamp();
        using var answer = await server.Http.SendAsync(request);
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        answer.EnsureSuccessStatusCode();
        return time;
    }

    /// <summary>Makes the world in this process, straight through the server's own rules, and leaves it on disk.</summary>
    static async Task<Seeded> Seed(string folder, int founders, int lines)
    {
        // Where the game's own server keeps its world in a data folder.
        await using var server = await GameServer.StartAsync(new() { DataFolder = Path.Combine(folder, "server") });
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var world = server.World;

        async Task<List<string>> Players(int count, Action<Call, Club> also) =>
            [
                .. await Task.WhenAll(
                    Enumerable
                        .Range(0, count)
                        .Select(_ =>
                            world.Write(
                                0,
                                call =>
                                {
                                    var club = call.FoundPlayersClub();
                                    call.Save(
                                        new Account(club.Id, Account.GuestPrefix + club.Id, null, null, null, null)
                                    );
                                    also(call, club);
                                    return world.Sessions.Start(call, club.Id).Access;
                                }
                            )
                        )
                ),
            ];
        async Task Call(string token, string path, object body)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = JsonContent.Create(body) };
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
            using var answer = await http.SendAsync(request);
            answer.EnsureSuccessStatusCode();
        }
        void Rich(Call call, Club club)
        {
            club.TopLevel = 5;
            club.Wallet.Balances[CurrencyType.Gem] = Wallet.MaxBalance;
        }

        // As a server's world grows: each founder's clan opens a league, which his first look at it fills with
        // computer clans.
        foreach (var (token, i) in (await Players(founders, Rich)).Select((token, i) => (token, i)))
        {
            await Call(token, "api/clan/member/create/", new { });
            await Call(
                token,
                "api/clan/member/clan/",
                new
                {
                    name = $"بنیان {i}",
                    is_open = true,
                    logo = 2,
                }
            );
            using var league = new HttpRequestMessage(HttpMethod.Get, "api/clan/league/get/");
            league.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
            (await http.SendAsync(league)).EnsureSuccessStatusCode().Dispose();
        }

        var members = await Players(ClanPlayers, Rich);
        foreach (var token in members)
            await Call(token, "api/clan/member/create/", new { });
        await Call(
            members[0],
            "api/clan/member/clan/",
            new
            {
                name = "یاران",
                is_open = true,
                logo = 2,
            }
        );
        var (clanId, captain) = await world.Write(
            0,
            call =>
            {
                var store = new ClanStore(call.Db);
                var clan = store.Clans("name = 'یاران'")[0];
                return (clan.Id, store.Members(clan.Id)[0].Id);
            }
        );
        foreach (var token in members.Skip(1))
            await Call(token, "api/clan/member/join/", new { clan_id = clanId });
        // The lines as a server keeps them, each clan's latest that its prunes leave: the clan of 20 full, and the
        // rest in the founders' clans.
        await world.Write(
            0,
            call =>
            {
                var own = Math.Min(lines, ClanSettings.KeptChat);
                var founders = new ClanStore(call.Db).PlayersClans().Where(id => id != clanId);
                var (start, at) = (call.Time.ToUnixTimeMilliseconds() - lines - 1_000, 0);
                foreach (
                    var (clan, count) in founders
                        .Select(
                            (clan, i) =>
                                (clan, Math.Min(ClanSettings.KeptChat, lines - own - i * ClanSettings.KeptChat))
                        )
                        .TakeWhile(pair => pair.Item2 > 0)
                        .Append((clanId, own))
                )
                {
                    call.Db.Execute(
                        """
                        WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @count)
                        INSERT INTO clan_chat (clan_id, created_ms, document) SELECT @clan, @start + i, @document FROM n
                        """,
                        new
                        {
                            count,
                            clan,
                            start = start + at,
                            document = Json.Write(
                                new ChatRecord(captain, ChatContentType.Message, new JsonObject { ["msg"] = "سلام" })
                            ),
                        }
                    );
                    at += count;
                }
                return at;
            }
        );

        var loners = await Players(Founders, Rich);
        foreach (var token in loners)
            await Call(token, "api/clan/member/create/", new { });
        var bought = await Players(
            Buyers,
            (call, club) =>
            {
                Rich(call, club);
                for (var i = 0; i < Bought; i++)
                    call.Log(club, ShopSku.Coin1, new Cost(CurrencyType.Gem, 20), []);
            }
        );
        var size = await world.Write(
            0,
            call =>
                call.Db.QuerySingle<(long, long)>(
                    "SELECT (SELECT count(*) FROM clans), (SELECT count(*) FROM clan_members)"
                )
        );
        return new(clanId, members, loners, bought, await Players(Buyers, Rich), size);
    }

    /// <summary>A member's socket, which hears everything and waits only for what it sent.</summary>
    sealed class ClanPeer : IAsyncDisposable
    {
        readonly System.Net.WebSockets.ClientWebSocket socket = new() { Options = { Proxy = null } };

        public static async Task<ClanPeer> Open(Uri server, string token)
        {
            var peer = new ClanPeer();
            peer.socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
            var address = new Uri(new Uri(server, SocketEndpoint.Path).ToString().Replace("http://", "ws://"));
            await peer.socket.ConnectAsync(address, CancellationToken.None);
            return peer;
        }

        public int Refused { get; private set; }

        public async Task<List<double>> Talk(int who, bool chat, CancellationToken stop)
        {
            List<double> latencies = [];
            var buffer = new byte[256 * 1024];
            for (var n = 0; !stop.IsCancellationRequested; n++)
            {
                var mark = chat ? $"m{who}-{n}" : $"h{who}-{n}";
                var frame = chat
                    ? JsonSerializer.Serialize(
                        new
                        {
                            id = mark,
                            type = "ChatMessage",
                            data = new { content = new { msg = mark } },
                        }
                    )
                    : $$"""{"id":"{{mark}}","type":"Heartbeat"}""";
                var expected = System.Text.Encoding.UTF8.GetBytes($"\"{mark}\"");
                long start = Stopwatch.GetTimestamp();
                await socket.SendAsync(
                    System.Text.Encoding.UTF8.GetBytes(frame),
                    System.Net.WebSockets.WebSocketMessageType.Text,
                    true,
                    CancellationToken.None
                );
                var length = 0;
                while (true)
                {
                    length = 0;
                    System.Net.WebSockets.ValueWebSocketReceiveResult part;
                    do
                    {
                        if (length == buffer.Length)
                            Array.Resize(ref buffer, buffer.Length * 2);
                        part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
                        length += part.Count;
                    } while (!part.EndOfMessage);
                    if (buffer.AsSpan(0, length).IndexOf(expected) >= 0)
                        break;
                }
                // A line refused comes back under its id, and is not counted as said.
                if (buffer.AsSpan(0, length).IndexOf("\"success\":false"u8) >= 0)
                    Refused++;
                else
                    latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            return latencies;
        }

        public async ValueTask DisposeAsync()
        {
            try
            {
                await socket.CloseOutputAsync(
                    System.Net.WebSockets.WebSocketCloseStatus.NormalClosure,
                    null,
                    CancellationToken.None
                );
            }
            catch (System.Net.WebSockets.WebSocketException) { }
            socket.Dispose();
        }
    }
}
