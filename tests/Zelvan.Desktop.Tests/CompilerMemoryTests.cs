/*
 * Checks how the code pages of a native library are given back to the system: first the choice of
 * mappings, on a written-out smaps listing, then the release itself, on the runtime that runs the
 * test. The second test reads the resident size through ResidentCode before and after LetCodeGo,
 * then makes the runtime work again.
 */
namespace Zelvan.Desktop.Tests;

public class CompilerMemoryTests
{
    [Fact]
    public void Only_code_mappings_of_the_library_that_hold_nothing_but_the_files_pages_are_let_go()
    {
        string[] smaps =
        [
            "7f0000000000-7f0000100000 r--p 00000000 08:01 11 /usr/lib/libLLVM-15.so.1",
            "Rss:                 64 kB",
            "Private_Dirty:        0 kB",
            "7f0000100000-7f0000300000 r-xp 00100000 08:01 11 /usr/lib/libLLVM-15.so.1",
            "Rss:               1024 kB",
            "Private_Dirty:        0 kB",
            "Anonymous:            0 kB",
            "Swap:                 0 kB",
            // A page written to, as by a breakpoint, would be lost.
            "7f0000300000-7f0000400000 r-xp 00300000 08:01 11 /usr/lib/libLLVM-15.so.1",
            "Rss:                 16 kB",
            "Private_Dirty:        4 kB",
            "7f0000400000-7f0000500000 rw-p 00400000 08:01 11 /usr/lib/libLLVM-15.so.1",
            "Private_Dirty:       40 kB",
            "7f0000500000-7f0000600000 r-xp 00000000 08:01 12 /usr/lib/libLLVMother.so",
            "Anonymous:            0 kB",
            "7f0000600000-7f0000700000 r-xp 00000000 08:01 13 /usr/lib/libc.so.6",
            "Private_Dirty:        0 kB",
            "7f0000700000-7f0000800000 r-xp 00000000 00:00 0 ",
            "7f0000800000-7f0000900000 r-xp 00000000 08:01 12 /usr/lib/libLLVMother.so",
            "Swap:                 8 kB",
        ];
        // Each pair is a start and a length: 0x7f0000300000 - 0x7f0000100000 = 0x200000. The
        // second pair belongs to libLLVMother.so, as the name asked for need only be part of the
        // path; that library's later mapping is left out for its 8 kB in swap.
        Assert.Equal(
            [(0x7f0000100000UL, 0x200000UL), (0x7f0000500000UL, 0x100000UL)],
            CompilerMemory.UnchangedCode(smaps, "libLLVM")
        );
    }

    [Fact]
    public async Task The_runtime_runs_on_after_its_own_code_is_let_go_and_read_again()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const string runtime = "libcoreclr";
        long before = ResidentCode(runtime);
        CompilerMemory.LetCodeGo(runtime);
        long after = ResidentCode(runtime);
        // Less, not zero: code that runs between the release and the measurement is read back in.
        Assert.True(after < before, $"{after} kB of the runtime's code stayed of {before}.");

        GC.Collect();
        var answer = await Task.Run(() => string.Join(',', Enumerable.Range(0, 3)));
        Assert.Equal("0,1,2", answer);
    }

    static long ResidentCode(string library)
    {
        long kilobytes = 0;
        bool isCode = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // Detail lines such as "Anonymous:" begin with a hex digit too, so it takes the dash
            // of the address range to tell a mapping's header.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                isCode = line.Contains(" r-xp ") && line.Contains(library);
            else if (isCode && line.StartsWith("Rss:"))
                kilobytes += long.Parse(line[4..^2].Trim());
        }
        return kilobytes;
    }
}
