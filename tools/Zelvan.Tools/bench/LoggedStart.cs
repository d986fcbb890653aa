using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>Starts a program that runs the game, and times the lines that the game writes to its log.</summary>
sealed class LoggedStart : IDisposable
{
    readonly string log;
    readonly Process process;
    readonly Stopwatch clock;

    /// <param name="program">A path, taken from <paramref name="folder"/> when it is relative.</param>
    public LoggedStart(string folder, string program, string data)
    {
        log = Path.Combine(data, "game.log");
        File.Delete(log);
        var start = new ProcessStartInfo(Path.Combine(folder, program), ["--data", data])
        {
            WorkingDirectory = folder,
            // A build that fails says why only on its own output.
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
        Output = process.StandardOutput.ReadToEndAsync();
        Errors = process.StandardError.ReadToEndAsync();
    }

    public Task<string> Output { get; }
    public Task<string> Errors { get; }

    /// <summary>The milliseconds from the start to the first time the log holds a line.</summary>
    public double TimeOf(string line, double longestSeconds = 30)
    {
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(line))
        {
            if (process.WaitForExit(5) || clock.Elapsed.TotalSeconds > longestSeconds)
                throw new InvalidOperationException(
                    $"The game never logged \"{line}\".\n{Errors.Result}{Output.Result}".TrimEnd()
                );
        }
        return clock.Elapsed.TotalMilliseconds;
    }

    public double PeakMegabytes()
    {
        process.Refresh();
        return process.PeakWorkingSet64 / 1e6;
    }

    public void Dispose()
    {
        // A build that is cut short leaves no compiler behind.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
