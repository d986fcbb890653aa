using System.Globalization;
using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Mesa keeps its GLSL compiler's built-in functions, some megabytes, for as long as the context may compile again,
/// and glibc keeps the pages that they are freed from. Once every program is built, both are handed back.
/// </summary>
static unsafe class CompilerMemory
{
    public static void Release()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // A driver that keeps nothing takes the call as a hint, and a system without the export is left as it is.
        if (Export("libGL.so.1", "glReleaseShaderCompiler") is { } release)
            ((delegate* unmanaged<void>)release)();
        if (Export("libc.so.6", "malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// Without a graphics card, Mesa builds each shader's machine code with LLVM, whose code is some hundred megabytes:
    /// building the first programs and their variants runs through half of it, and those pages then stay in the game's
    /// memory for good, though the compiler runs again only for a variant not met before. The compiler's code is left
    /// unchanged in the file, so its pages are let go after the first frames and after each whole collection, and the
    /// few that a later build runs through are read again from the file.
    /// </summary>
    public static void LetCompilerCodeGo() => LetCodeGo(CompilerLibrary);

    /// <summary>Lets go of the resident pages of a library's code that are as they are in its file.</summary>
    internal static void LetCodeGo(string library)
    {
        if (OperatingSystem.IsLinux())
            foreach (var (start, length) in UnchangedCode(File.ReadLines("/proc/self/smaps"), library))
                madvise((nint)start, (nuint)length, DontNeed);
    }

    /// <summary>Lets the compiler's code go after each whole collection, on the collector's own finalizer thread.</summary>
    public static void LetCompilerCodeGoAfterCollections() => _ = new AfterCollections();

    const string CompilerLibrary = "libLLVM";
    const int DontNeed = 4;

    /// <summary>
    /// The executable mappings of a library that hold nothing but the file's own pages: a page that was written to
    /// (a breakpoint, a relocation) would be lost, so a mapping with any such page is left out.
    /// </summary>
    internal static List<(ulong Start, ulong Length)> UnchangedCode(IEnumerable<string> smaps, string library)
    {
        List<(ulong, ulong)> found = [];
        (ulong Start, ulong End)? candidate = null;
        bool changed = false;
        void Close()
        {
            if (candidate is var (start, end) && !changed)
                found.Add((start, end - start));
            (candidate, changed) = (null, false);
        }
        foreach (string line in smaps)
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                Close();
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (
                    fields.Length == 6
                    && fields[1] == "r-xp"
                    && Path.GetFileName(fields[5].Trim()).StartsWith(library, StringComparison.Ordinal)
                )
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
        Close();
        return found;
    }

    static bool IsChangedPagesLine(string line) =>
        line.StartsWith("Private_Dirty:", StringComparison.Ordinal)
        || line.StartsWith("Anonymous:", StringComparison.Ordinal)
        || line.StartsWith("Swap:", StringComparison.Ordinal);

    /// <summary>Finalised after each collection of the oldest generation, once it is old itself.</summary>
    sealed class AfterCollections
    {
        ~AfterCollections()
        {
            if (Environment.HasShutdownStarted)
                return;
            try
            {
                LetCompilerCodeGo();
            }
            catch (IOException) { }
            GC.ReRegisterForFinalize(this);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int madvise(nint address, nuint length, int advice);

    static nint? Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : null;
}
