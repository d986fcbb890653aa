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
        using var game = new LoggedStart(Environment.CurrentDirectory, BuiltGame, data);
        var (firstFrame, hub) = (game.TimeOf("First frame"), game.TimeOf("In the game"));
        Thread.Sleep(1500);
        return (firstFrame, hub, game.PeakMegabytes());
    }
}
