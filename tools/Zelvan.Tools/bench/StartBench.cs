using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>From starting the built game, on an empty data folder, to its first frame.</summary>
sealed class StartBench : Bench
{
    protected override void Run() =>
        Report("first_frame", Median(Enumerable.Range(0, 5).Select(_ => TimeStart())), "ms");

    static double TimeStart()
    {
        var data = Directory.CreateTempSubdirectory("zelvan-");
        string log = Path.Combine(data.FullName, "game.log");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(BuiltGame, ["--data", data.FullName]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
            {
                if (game.WaitForExit(5) || clock.Elapsed.TotalSeconds > 30)
                    throw new InvalidOperationException("The game never drew.");
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
