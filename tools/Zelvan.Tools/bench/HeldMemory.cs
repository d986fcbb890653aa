using System.Runtime.InteropServices;

namespace Zelvan.Tools;

/// <summary>
/// What holds this process's resident memory, by kind of mapping, from the kernel's own account of each. Memory that
/// belongs to no file is the collector's heap where it lies in the collector's reservation, and native allocations,
/// stacks and textures elsewhere.
/// </summary>
static class HeldMemory
{
    /// <summary>Megabytes by kind, the largest first.</summary>
    public static List<(string Kind, double Megabytes)> Now()
    {
        // Any object of the collector's lies in its reservation; one pinned in place keeps its address.
        var marker = GC.AllocateArray<byte>(1, pinned: true);
        var address = (ulong)Marshal.UnsafeAddrOfPinnedArrayElement(marker, 0);
        return Of(File.ReadLines("/proc/self/smaps"), address);
    }

    /// <summary>
    /// Sorts the mappings of an smaps listing. The collector reserves its address range in one piece at start and
    /// commits parts of it as it goes, with its bookkeeping just below, so its memory is the run of anonymous mappings
    /// around <paramref name="managed"/>, up to the end of the large unused tail of that reservation. The committed
    /// size that the collector reports is that of its last collection, which may be far from what it holds now.
    /// </summary>
    public static List<(string Kind, double Megabytes)> Of(IEnumerable<string> smaps, ulong managed)
    {
        var mappings = Read(smaps);
        var (first, last) = ManagedRun(mappings, managed);
        var kilobytes = new Dictionary<string, long>();
        for (int i = 0; i < mappings.Count; i++)
        {
            string kind = i >= first && i <= last ? "managed_committed" : KindOf(mappings[i].Path);
            kilobytes[kind] = kilobytes.GetValueOrDefault(kind) + mappings[i].Kilobytes;
        }
        return [.. kilobytes.Select(pair => (pair.Key, pair.Value / 1e3)).OrderByDescending(pair => pair.Item2)];
    }

    /// <summary>The collector leaves far more of its reservation unused than any other mapping is large.</summary>
    const ulong UnusedTail = 1UL << 30;

    record struct Mapping(ulong Start, ulong End, bool IsReserved, string Path, long Kilobytes)
    {
        public readonly bool IsAnonymous => Path == "";
    }

    static List<Mapping> Read(IEnumerable<string> smaps)
    {
        var mappings = new List<Mapping>();
        foreach (string line in smaps)
        {
            if (IsMappingLine(line))
            {
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                string[] range = fields[0].Split('-');
                mappings.Add(
                    new(
                        Convert.ToUInt64(range[0], 16),
                        Convert.ToUInt64(range[1], 16),
                        fields[1].StartsWith("---", StringComparison.Ordinal),
                        fields.Length > 5 ? fields[5].Trim() : "",
                        0
                    )
                );
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal) && mappings.Count > 0)
                mappings[^1] = mappings[^1] with { Kilobytes = long.Parse(line[4..^2].Trim()) };
        }
        return mappings;
    }

    /// <summary>The first and last index of the collector's mappings, or an empty range when none holds the address.</summary>
    static (int First, int Last) ManagedRun(List<Mapping> mappings, ulong managed)
    {
        int inside = mappings.FindIndex(m => m.Start <= managed && managed < m.End && m.IsAnonymous);
        if (inside < 0)
            return (0, -1);
        bool Joins(int lower) =>
            mappings[lower].End == mappings[lower + 1].Start
            && mappings[lower].IsAnonymous
            && mappings[lower + 1].IsAnonymous;
        int first = inside;
        while (first > 0 && Joins(first - 1))
            first--;
        int last = inside;
        while (!IsUnusedTail(mappings[last]) && last + 1 < mappings.Count && Joins(last))
            last++;
        return (first, last);
    }

    static bool IsUnusedTail(Mapping mapping) => mapping.IsReserved && mapping.End - mapping.Start >= UnusedTail;

    static bool IsMappingLine(string line) => line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-');

    static string KindOf(string path) =>
        path switch
        {
            "" => "native_anonymous",
            "[heap]" => "malloc",
            _ when path.StartsWith("[stack", StringComparison.Ordinal) => "stacks",
            _ when path.Contains("doublemapper", StringComparison.Ordinal) => "runtime_code_and_types",
            _ when path.Contains("libLLVM", StringComparison.Ordinal) => "shader_compiler",
            _ when path.Contains("/dri/", StringComparison.Ordinal)
                    || path.Contains("libGL", StringComparison.Ordinal) => "graphics_driver",
            _ when path.EndsWith(".r2r.dll", StringComparison.Ordinal) => "precompiled_image",
            _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
            _ when path.Contains(".so", StringComparison.Ordinal) => "native_libraries",
            _ when path.StartsWith("/SYSV", StringComparison.Ordinal) => "window_buffers",
            _ => "other_files",
        };
}
