using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>
/// <c>./play</c> on a fresh clone of what is committed, up to the game's first frame, and again with nothing changed.
/// The first is set against the release build of an empty program, the second against starting the built game by itself.
/// The first start runs the build compiled just in time, and precompiles it in the background for the later ones: that
/// is timed too, and the second start waits for it, as a player's next one would long have.
/// </summary>
sealed class BuildBench : Bench
{
    // A fresh clone builds everything, on a machine that may be busy with more.
    const double LongestBuild = 300;

    protected override void Run()
    {
        string root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(BuiltGame)!, "..", ".."));
        var scratch = Directory.CreateTempSubdirectory("zelvan-");
        string clone = Path.Combine(scratch.FullName, "clone");
        // What ./play leaves behind at the end of each step; see tools/setup.sh.
        var restored = Path.Combine(clone, "artifacts/obj/Zelvan.Desktop/project.assets.json");
        var built = Path.Combine(clone, "artifacts/play-jit/.built");
        try
        {
            int starts = 0;
            Run(scratch.FullName, "git", "clone", "--quiet", root, clone);

            var clock = Stopwatch.StartNew();
            var steps = FileWatch.Start(clock, restored, built);
            double fresh = FirstFrame("./play", LongestBuild);
            double restore = steps.TimeOf(restored);
            double compile = steps.TimeOf(built) - restore;
            double firstStart = fresh - steps.TimeOf(built);
            if (!WaitForPrecompile(clone))
                throw new InvalidOperationException(
                    File.ReadAllText(Path.Combine(clone, "artifacts/precompile.log")).Trim()
                );
            double precompile = clock.Elapsed.TotalMilliseconds - fresh;

            double again = FirstFrame("./play");
            double alone = FirstFrame("artifacts/play/Zelvan");

            string empty = Path.Combine(scratch.FullName, "empty");
            Run(scratch.FullName, "dotnet", "new", "console", "--output", empty);
            double emptyBuild = Run(empty, "dotnet", "publish", "-c", "Release", "-p:PublishReadyToRun=true");

            Report("fresh", fresh, "ms");
            Report("fresh.over_empty_program", fresh / emptyBuild, "x");
            Report("fresh.restore", restore, "ms");
            Report("fresh.compile", compile, "ms");
            Report("fresh.first_start", firstStart, "ms");
            Report("precompile", precompile, "ms");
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
            // A precompile still running would write into the folder while it is deleted.
            if (Directory.Exists(Path.Combine(clone, "artifacts")))
                WaitForPrecompile(clone);
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Waits while the background precompile holds its lock, and says whether it took the build's place.</summary>
    static bool WaitForPrecompile(string clone)
    {
        Run(clone, "flock", "--wait", $"{LongestBuild}", "artifacts/precompile.lock", "true");
        return File.Exists(Path.Combine(clone, "artifacts/play/.built"));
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

    /// <summary>Notes on a clock the first time that each of some files exists.</summary>
    sealed class FileWatch
    {
        readonly ConcurrentDictionary<string, double> seen = [];

        public static FileWatch Start(Stopwatch clock, params string[] files)
        {
            var watch = new FileWatch();
            new Thread(() =>
            {
                while (watch.seen.Count < files.Length && clock.Elapsed.TotalSeconds < LongestBuild)
                {
                    foreach (var file in files.Where(File.Exists))
                        watch.seen.TryAdd(file, clock.Elapsed.TotalMilliseconds);
                    Thread.Sleep(5);
                }
            })
            {
                IsBackground = true,
            }.Start();
            return watch;
        }

        /// <summary>Called once the last of the files exists, so the watch has seen it or is about to.</summary>
        public double TimeOf(string file)
        {
            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed.TotalSeconds < 1; Thread.Sleep(5))
                if (seen.TryGetValue(file, out var milliseconds))
                    return milliseconds;
            throw new InvalidOperationException($"{file} never appeared.");
        }
    }
}
