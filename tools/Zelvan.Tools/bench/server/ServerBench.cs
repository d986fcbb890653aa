using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>The server in a process of its own: how soon it is ready, a hundred players at once, and a kill under that load.</summary>
sealed class ServerBench : Bench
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

        await Measure("league", players, Pace, seconds: 30, (player, stop) => player.PlayLeagues(stop));
        await Measure("empty", players, Pace, seconds: 10, (player, stop) => player.CallNothing(stop));

        // Without pauses, against the same server answering a path that nothing handles as fast as it can.
        var empty = await Measure(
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
            var (calls, p99) = await Measure(name, players, TimeSpan.Zero, 5, play);
            Report($"{name}_calls.of_empty", calls / empty.Calls, "x");
            Report($"{name}_p99.over_empty", p99 / empty.P99, "x");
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

    async Task<(double Calls, double P99)> Measure(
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
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        await Task.WhenAll(players.Select(player => Task.Run(() => play(player, stop.Token))));

        var latencies = players.SelectMany(player => player.Latencies).Order().ToList();
        var (calls, p99) = (latencies.Count / clock.Elapsed.TotalSeconds, latencies[latencies.Count * 99 / 100]);
        Report($"{name}_calls", calls, "a_second");
        Report($"{name}_p50", Median(latencies), "ms");
        Report($"{name}_p99", p99, "ms");
        Report($"{name}_errors", players.Sum(player => player.Errors), "calls");
        return (calls, p99);
    }
}
