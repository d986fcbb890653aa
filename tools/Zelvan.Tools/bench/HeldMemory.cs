namespace Zelvan.Tools;

/// <summary>
/// What holds this process's resident memory, by kind of mapping, from the kernel's own account of each. Memory that
/// belongs to no file is the collector's committed heap, and the rest of it native allocations, stacks and textures.
/// </summary>
static class HeldMemory
{
    /// <summary>Megabytes by kind, the largest first.</summary>
    public static List<(string Kind, double Megabytes)> Now()
    {
        var kilobytes = new Dictionary<string, long>();
        string kind = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (IsMappingLine(line))
                kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kilobytes[kind] = kilobytes.GetValueOrDefault(kind) + long.Parse(line[4..^2].Trim());
        }
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;
        var held = kilobytes.Select(pair => (pair.Key, pair.Value / 1e3)).ToList();
        int anonymous = held.FindIndex(pair => pair.Key == Anonymous);
        if (anonymous >= 0)
            held[anonymous] = ("native_anonymous", held[anonymous].Item2 - managed);
        held.Add(("managed_committed", managed));
        return [.. held.OrderByDescending(pair => pair.Item2)];
    }

    const string Anonymous = "anonymous";

    static bool IsMappingLine(string line) => line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-');

    static string KindOf(string mapping)
    {
        string[] fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string path = fields.Length > 5 ? fields[5].Trim() : "";
        return path switch
        {
            "" => Anonymous,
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
}
