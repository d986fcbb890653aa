using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>The server in a process of its own: how soon it is ready, a hundred players at once, and a kill under that load.</summary>
sealed partial class ServerBench : Bench
{
    const int PlayerCount = 100;

    // Each player finishes a match in under a second.
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(250);

    protected override void Run()
    {
        var data = Directory.CreateTempSubdirectory("zelvan-");
        try
        {
            Report(
                "ready",
                Median(Enumerable.Range(0, 5).Select(i => TimeStart(Path.Combine(data.FullName, $"{i}")))),
                "ms"
            );
            MeasureLoad(data.FullName).GetAwaiter().GetResult();
            MeasureAllocations(Path.Combine(data.FullName, "in-process")).GetAwaiter().GetResult();
            MeasureWorlds(Path.Combine(data.FullName, "worlds")).GetAwaiter().GetResult();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>From starting the process on an empty folder to the first answer that the game asks for.</summary>
    static double TimeStart(string folder)
    {
        ServerProcess? server = null;
        try
        {
            return Milliseconds(() =>
            {
                server = new ServerProcess(folder);
                new LoadPlayer { Http = server.Http }
                    .SignUp()
                    .GetAwaiter()
                    .GetResult();
            });
        }
        finally
        {
            server?.Dispose();
        }
    }

    async Task MeasureLoad(string folder)
    {
        using var server = new ServerProcess(folder);
        var players = Enumerable.Range(0, PlayerCount).Select(_ => new LoadPlayer { Http = server.Http }).ToList();
        var addresses = Enumerable.Range(0, PlayerCount / 20 + 1).Select(i => server.From($"127.0.0.{i + 2}")).ToList();
        await Task.WhenAll(
            players.Select(
                async (player, i) =>
                {
                    player.Http = addresses[i / 20];
                    await player.SignUp();
                    player.Http = server.Http;
                }
            )
        );
        addresses.ForEach(client => client.Dispose());

        await Measure(server, "league", players, Pace, seconds: 30, (player, stop) => player.PlayLeagues(stop));
        await Measure(server, "empty", players, Pace, seconds: 10, (player, stop) => player.CallNothing(stop));

        // Without pauses, against the same server answering a path that nothing handles as fast as it can.
        var empty = await Measure(
            server,
            "empty_no_pause",
            players,
            TimeSpan.Zero,
            5,
            (player, stop) => player.CallNothing(stop)
        );
        foreach (
            var (name, play) in new (string, Func<LoadPlayer, CancellationToken, Task>)[]
            {
                ("profile_no_pause", (player, stop) => player.LoadProfiles(stop)),
                ("league_no_pause", (player, stop) => player.PlayLeagues(stop)),
            }
        )
        {
            var (calls, p99, cpu) = await Measure(server, name, players, TimeSpan.Zero, 5, play);
            Report($"{name}_calls.of_empty", calls / empty.Calls, "x");
            Report($"{name}_p99.over_empty", p99 / empty.P99, "x");
            Report($"{name}_cpu.over_empty", cpu / empty.Cpu, "x");
        }

        // Still without pauses, so that the kill lands among writes.
        using var killed = new CancellationTokenSource();
        var playing = Task.WhenAll(players.Select(player => player.PlayLeagues(killed.Token)));
        await Task.Delay(TimeSpan.FromSeconds(2));
        server.Kill();
        killed.Cancel();
        await playing;

        using var restarted = new ServerProcess(folder);
        players.ForEach(player => player.Http = restarted.Http);
        var losses = await Task.WhenAll(players.Select(player => player.LostAnything()));
        Report("lost_after_kill", losses.Count(lost => lost), "players");
    }

    /// <returns>Calls a second, the slowest percent's latency, and the server's processor time a call.</returns>
    async Task<(double Calls, double P99, double Cpu)> Measure(
        ServerProcess server,
        string name,
        List<LoadPlayer> players,
        TimeSpan pause,
        int seconds,
        Func<LoadPlayer, CancellationToken, Task> play
    )
    {
        foreach (var player in players)
        {
            (player.Pause, player.Errors) = (pause, 0);
            player.Latencies.Clear();
        }
        var clock = Stopwatch.StartNew();
        var cpu = server.ProcessorTime;
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        await Task.WhenAll(players.Select(player => Task.Run(() => play(player, stop.Token))));
        cpu = server.ProcessorTime - cpu;

        var latencies = players.SelectMany(player => player.Latencies).Order().ToList();
        var (calls, p99) = (latencies.Count / clock.Elapsed.TotalSeconds, latencies[latencies.Count * 99 / 100]);
        Report($"{name}_calls", calls, "a_second");
        Report($"{name}_p50", Median(latencies), "ms");
        Report($"{name}_p99", p99, "ms");
        Report($"{name}_errors", players.Sum(player => player.Errors), "calls");
        // A machine shared with other work changes rates and latencies far more than the processor time of a call.
        var cpuPerCall = cpu.TotalMicroseconds / latencies.Count;
        Report($"{name}_cpu", cpuPerCall, "us_a_call");
        return (calls, p99, cpuPerCall);
    }

    /// <summary>
    /// What the server allocates, which sets how often its memory is cleaned up, counted in this process on one
    /// player's calls in turn: the same however busy the machine is. The writer's share is counted on its own thread.
    /// </summary>
    async Task MeasureAllocations(string folder)
    {
        await using var server = await Zelvan.Server.GameServer.StartAsync(new() { DataFolder = folder });
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var (world, player) = (server.World, new LoadPlayer { Http = http });
        await player.SignUp();
        using (var warming = new CancellationTokenSource(TimeSpan.FromSeconds(1)))
            await player.LoadProfiles(warming.Token);
        await player.PlayLeague();

        long Allocated() => GC.GetTotalAllocatedBytes(precise: true);
        Task<long> WriterAllocated() => world.Write(0, _ => GC.GetAllocatedBytesForCurrentThread());
        async Task<double> PerCall(Func<Task> calls, int count)
        {
            long before = Allocated();
            await calls();
            return (Allocated() - before) / (double)count;
        }

        const int Loads = 200;
        var empty = await PerCall(() => player.CallNothing(Loads), Loads);
        var profile = await PerCall(() => player.LoadProfiles(Loads), Loads);
        Report("profile_allocated", (profile - empty) / 1024, "KB_a_call");

        const int Leagues = 3;
        var id = long.Parse(player.Id);
        var (writes, writer) = (world.WritesBy(id), await WriterAllocated());
        for (int i = 0; i < Leagues; i++)
            await player.PlayLeague();
        // Each count above is a write of its own, and allocates next to nothing.
        var (written, allocated) = (world.WritesBy(id) - writes, await WriterAllocated() - writer);
        Report("league_write_allocated", allocated / 1024.0 / written, "KB_a_write");
    }
}
