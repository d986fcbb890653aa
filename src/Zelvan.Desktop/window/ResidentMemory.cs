using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Hands back to the system, now and then, what the game holds without using it. The code and data of its libraries,
/// assemblies and precompiled image are read from their files page by page, and a page once read stays in the game's
/// memory for good: most of it ran once, at the start or on a screen long closed. Without a graphics card the driver
/// builds each shader's machine code with LLVM, whose first programs alone run through half of its hundred megabytes.
/// The pages that are as they are in their file are let go, and those still in use are read again from it, from the
/// system's cache of the file. The native heap keeps the pages of what the driver and Skia freed between the blocks
/// still in use, and gives them back too.
/// </summary>
static class ResidentMemory
{
    /// <summary>A whole collection comes every second or two while menus change; the pages come back slower.</summary>
    static readonly TimeSpan Between = TimeSpan.FromSeconds(5);

    static long lastTime;
    static long lastBlockingCollection;

    /// <summary>Lets go of both, as after the first frame, which has built what the start needs.</summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux())
            return;
        LetFilePagesGo();
        malloc_trim(0);
    }

    static void LetFilePagesGo()
    {
        lastTime = Stopwatch.GetTimestamp();
        // Each mapping is let go as soon as it is read, so that it is the one that was read.
        foreach (var (start, length) in UnchangedFilePages(File.ReadLines("/proc/self/smaps")))
            madvise((nint)start, (nuint)length, DontNeed);
    }

    /// <summary>
    /// Lets go after the whole collections, on the collector's finalizer thread: the files' pages at most every few
    /// seconds, and the native heap's after a collection that stopped the game, such as the one that sets a match
    /// up, since the heap is locked while it is trimmed and a frame under way may wait for it.
    /// </summary>
    public static void LetGoAfterCollections()
    {
        if (OperatingSystem.IsLinux())
            _ = new AfterCollections();
    }

    const int DontNeed = 4;

    /// <summary>
    /// The mappings of files that cannot be written to and hold nothing but the file's own pages: a page that was
    /// written to before it was made read-only (a relocation, a breakpoint) would be lost, so a mapping with any such
    /// page is left out, and so is one that can be written, whose next write could come before the advice. Shared
    /// memory, a device's buffers and the runtime's own double mapping of its code are no files.
    /// </summary>
    internal static IEnumerable<(ulong Start, ulong Length)> UnchangedFilePages(IEnumerable<string> smaps)
    {
        (ulong Start, ulong End)? candidate = null;
        bool changed = false;
        foreach (string line in smaps)
        {
            if (IsMappingLine(line))
            {
                if (candidate is var (start, end) && !changed)
                    yield return (start, end - start);
                (candidate, changed) = (null, false);
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length == 6 && fields[1] is ['r', '-', _, _] && IsFile(fields[5].Trim()))
                {
                    string[] range = fields[0].Split('-');
                    candidate = (
                        ulong.Parse(range[0], NumberStyles.HexNumber),
                        ulong.Parse(range[1], NumberStyles.HexNumber)
                    );
                }
            }
            else if (candidate is not null && IsChangedPagesLine(line))
                changed |= long.Parse(line[(line.IndexOf(':') + 1)..^2].Trim(), CultureInfo.InvariantCulture) > 0;
        }
        if (candidate is var (last, lastEnd) && !changed)
            yield return (last, lastEnd - last);
    }

    static bool IsMappingLine(string line) =>
        line.Length > 0
        && char.IsAsciiHexDigit(line[0])
        && line.IndexOf(' ') is > 0 and var space
        && line.AsSpan(0, space).Contains('-');

    static bool IsFile(string path) =>
        path.StartsWith('/')
        && !path.StartsWith("/dev/", StringComparison.Ordinal)
        && !path.StartsWith("/SYSV", StringComparison.Ordinal)
        && !path.StartsWith("/memfd:", StringComparison.Ordinal)
        && !path.EndsWith(" (deleted)", StringComparison.Ordinal);

    static bool IsChangedPagesLine(string line) =>
        line.StartsWith("Private_Dirty:", StringComparison.Ordinal)
        || line.StartsWith("Shared_Dirty:", StringComparison.Ordinal)
        || line.StartsWith("Anonymous:", StringComparison.Ordinal)
        || line.StartsWith("Swap:", StringComparison.Ordinal);

    /// <summary>Finalised after each collection of the oldest generation, once it is old itself.</summary>
    sealed class AfterCollections
    {
        ~AfterCollections()
        {
            if (Environment.HasShutdownStarted)
                return;
            long blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
            if (blocking != lastBlockingCollection)
            {
                lastBlockingCollection = blocking;
                malloc_trim(0);
            }
            if (Stopwatch.GetElapsedTime(lastTime) >= Between)
            {
                try
                {
                    LetFilePagesGo();
                }
                catch (IOException) { }
            }
            GC.ReRegisterForFinalize(this);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int madvise(nint address, nuint length, int advice);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
