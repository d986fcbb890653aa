using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelvan.Tools;

partial class ServerBench
{
    /// <summary>Enough for a dedicated load generator to keep the connections busy, and leave the server the rest.</summary>
    const int WrkThreads = 4;

    /// <summary>
    /// The bench's own load on a path against a dedicated HTTP load generator's, over as many connections, when the
    /// machine has one: in turns, a short while each, the median of each rate and of their ratios.
    /// </summary>
    async Task AgainstWrk(ServerProcess server, string name, RawLoad.Request request, string path)
    {
        var (own, wrk, ratios) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            own.Add((await Raw(server, null, [request], Span / 2)).Calls);
            if (Wrk(server.Http.BaseAddress!, path, Span / 2) is not { } rate)
                return;
            wrk.Add(rate);
            ratios.Add(own[^1] / rate);
        }
        Report($"{name}_wrk_calls", Median(wrk), "a_second");
        Report($"{name}_raw_calls.of_wrk", Median(ratios), "x");
    }

    /// <summary>Calls a second of wrk on the path, or none when the machine does not have it.</summary>
    static double? Wrk(Uri server, string path, TimeSpan time)
    {
        string[] arguments =
        [
            "--threads",
            $"{WrkThreads}",
            "--connections",
            $"{Connections}",
            "--duration",
            $"{Math.Max(1, time.TotalSeconds):0}s",
            new Uri(server, path).ToString(),
        ];
        try
        {
            using var wrk = Process.Start(new ProcessStartInfo("wrk", arguments) { RedirectStandardOutput = true })!;
            var output = wrk.StandardOutput.ReadToEnd();
            wrk.WaitForExit();
            var rate = Regex.Match(output, @"Requests/sec:\s+([\d.]+)");
            return rate.Success ? double.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture) : null;
        }
        catch (Win32Exception)
        {
            // Not on this machine.
            return null;
        }
    }
}
