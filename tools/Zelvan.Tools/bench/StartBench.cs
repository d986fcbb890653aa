using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>Starts the built game for a player who has an account, and watches its log.</summary>
sealed class StartBench : Bench
{
    const double LogoSeconds = 2;

    protected override void Run()
    {
        using var earlier = Playtest.AtHub();
        earlier.JoinLeague();
        earlier.Driver.Dispose();
        earlier.StopServer();

        var starts = Enumerable.Range(0, 5).Select(_ => Start(earlier.Host.DataFolder)).ToList();
        double firstFrame = Median(starts.Select(start => start.FirstFrame));
        double hub = Median(starts.Select(start => start.Hub));
        Report("first_frame", firstFrame, "ms");
        Report("hub", hub, "ms");
        // The least a start can take: the window up, then the whole logo.
        Report("hub.over_logo", hub / (firstFrame + 1000 * LogoSeconds), "x");
        Report("peak_memory", Median(starts.Select(start => start.Megabytes)), "MB");
    }

    static (double FirstFrame, double Hub, double Megabytes) Start(string data)
    {
        string log = Path.Combine(data, "game.log");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(BuiltGame, ["--data", data]);
        try
        {
            var (firstFrame, hub) = (TimeOf("First frame"), TimeOf("In the game"));
            Thread.Sleep(1500);
            game.Refresh();
            return (firstFrame, hub, game.PeakWorkingSet64 / 1e6);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double TimeOf(string line)
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(line))
            {
                if (game.WaitForExit(5) || clock.Elapsed.TotalSeconds > 30)
                    throw new InvalidOperationException($"The game never logged \"{line}\".");
            }
            return clock.Elapsed.TotalMilliseconds;
        }
    }
}
