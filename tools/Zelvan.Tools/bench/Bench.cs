using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>A group of figures. A subclass called <c>FrameBench</c> is found by itself and runs as <c>./dev bench frame</c>.</summary>
abstract class Bench
{
    /// <summary>The executable that players run.</summary>
    public static string BuiltGame =>
        Environment.GetEnvironmentVariable("ZELVAN_GAME") ?? throw new UsageException("Run this through ./dev bench.");

    /// <param name="names">For a group that visits screens, the names of those to visit, or none for all.</param>
    public static int RunAll(string[] groups, string[]? names = null)
    {
        Proofreader.IsOn = false;
        foreach (var type in Discovery.Choose([.. Discovery.Subclasses<Bench>()], groups, type => [GroupOf(type)]))
        {
            var bench = (Bench)Activator.CreateInstance(type)!;
            bench.Names = names ?? [];
            bench.Run();
        }
        return 0;
    }

    protected IReadOnlyList<string> Names { get; private set; } = [];

    protected abstract void Run();

    /// <summary>Prints <c>group.name value unit</c>.</summary>
    protected void Report(string name, double value, string unit) =>
        Console.WriteLine($"{GroupOf(GetType())}.{name} {value:0.###} {unit}");

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of an action, after a second of it for the compiler to optimise.</summary>
    protected static double MedianMilliseconds(Action action, int runs = 200)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1; )
            action();
        return Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(action)));
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>The sample that this many hundredths of all are below.</summary>
    protected static double Percentile(IEnumerable<double> samples, int hundredths)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count * hundredths / 100];
    }

    static string GroupOf(Type type) => type.Name.Replace(nameof(Bench), "").ToLowerInvariant();
}
