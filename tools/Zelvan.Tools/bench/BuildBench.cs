using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>
/// <c>./play</c> on a fresh clone of what is committed, up to the game's first frame, and again with nothing changed.
/// The first is set against the release build of an empty program, the second against starting the built game by itself.
/// </summary>
sealed class BuildBench : Bench
{
    // A fresh clone builds everything, on a machine that may be busy with more.
    const double LongestBuild = 300;

    protected override void Run()
    {
        string root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(BuiltGame)!, "..", ".."));
        var scratch = Directory.CreateTempSubdirectory("zelvan-");
        try
        {
            int starts = 0;
            string clone = Path.Combine(scratch.FullName, "clone");
            Run(scratch.FullName, "git", "clone", "--quiet", root, clone);
            double fresh = FirstFrame("./play", LongestBuild);
            double again = FirstFrame("./play");
            double alone = FirstFrame("artifacts/play/Zelvan");

            string empty = Path.Combine(scratch.FullName, "empty");
            Run(scratch.FullName, "dotnet", "new", "console", "--output", empty);
            double emptyBuild = Run(empty, "dotnet", "publish", "-c", "Release", "-p:PublishReadyToRun=true");

            Report("fresh", fresh, "ms");
            Report("fresh.over_empty_program", fresh / emptyBuild, "x");
            Report("again", again, "ms");
            Report("again.over_game_alone", again / alone, "x");

            double FirstFrame(string program, double longestSeconds = 30)
            {
                using var game = new LoggedStart(
                    clone,
                    program,
                    scratch.CreateSubdirectory($"data{++starts}").FullName
                );
                return game.TimeOf("First frame", longestSeconds);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static double Run(string folder, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {errors.Result}{output.Result}");
        return clock.Elapsed.TotalMilliseconds;
    }
}
