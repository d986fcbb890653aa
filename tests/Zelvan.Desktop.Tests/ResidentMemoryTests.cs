/*
 * Checks which mappings of a process may have their pages dropped because the file can supply them
 * again, and that the process survives it. The first test feeds a written-out smaps listing to
 * UnchangedFilePages; the second calls LetGo on the test's own process, compares ResidentFilePages
 * before and after, and then puts the runtime to work.
 */
namespace Zelvan.Desktop.Tests;

public class ResidentMemoryTests
{
    [Fact]
    public void Only_read_only_mappings_of_files_that_hold_nothing_but_the_files_pages_are_let_go()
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
            // A page written to, as by a breakpoint or a relocation, would be lost.
            "7f0000300000-7f0000400000 r-xp 00300000 08:01 11 /usr/lib/libLLVM-15.so.1",
            "Rss:                 16 kB",
            "Private_Dirty:        4 kB",
            // A page that can be written may be before the advice, even when none is yet.
            "7f0000400000-7f0000500000 rw-p 00400000 08:01 11 /usr/lib/libLLVM-15.so.1",
            "Private_Dirty:        0 kB",
            "7f0000500000-7f0000600000 r--s 00000000 08:01 12 /usr/share/dotnet/System.Private.Xml.dll",
            "Anonymous:            0 kB",
            "7f0000600000-7f0000700000 r-xp 00000000 08:01 13 /usr/lib/libc.so.6",
            "Shared_Dirty:         4 kB",
            "7f0000700000-7f0000800000 r-xp 00000000 00:00 0 ",
            "7f0000800000-7f0000900000 r-xs 00000000 00:01 14 /memfd:doublemapper (deleted)",
            "7f0000900000-7f0000a00000 r--s 00000000 00:01 15 /SYSV00000000 (deleted)",
            "7f0000980000-7f0000990000 r--s 00000000 00:05 17 /dev/dri/renderD128",
            "7f0000a00000-7f0000b00000 ---p 00000000 08:01 12 /usr/share/dotnet/System.Private.Xml.dll",
            "7f0000b00000-7f0000c00000 r--p 00000000 08:01 16 /work/Zelvan.r2r.dll",
            "Swap:                 8 kB",
            "7f0000c00000-7f0000d00000 r--p 00000000 08:01 16 /work/Zelvan.r2r.dll",
            "Private_Dirty:        0 kB",
        ];
        // The pairs are start and length, one for each mapping: the first two touch but are not
        // joined. Mappings are judged one by one, so of the two of Zelvan.r2r.dll the one with 8
        // kB in swap is left out and the other stays. Shared_Dirty counts against a mapping as
        // Private_Dirty does, which rules out libc. Shared memory, the device and the mapping
        // without read permission are left out though they list no dirty pages.
        Assert.Equal(
            [
                (0x7f0000000000UL, 0x100000UL),
                (0x7f0000100000UL, 0x200000UL),
                (0x7f0000500000UL, 0x100000UL),
                (0x7f0000c00000UL, 0x100000UL),
            ],
            ResidentMemory.UnchangedFilePages(smaps)
        );
    }

    [Fact]
    public async Task The_runtime_runs_on_after_the_pages_of_its_files_are_let_go_and_read_again()
    {
        if (!OperatingSystem.IsLinux())
            return;
        long before = ResidentFilePages();
        ResidentMemory.LetGo();
        long after = ResidentFilePages();
        Assert.True(after < before, $"{after} kB of the files' pages stayed of {before}.");

        // The collection, the thread pool and the string work run code whose pages may just have
        // been dropped, so they have to come back from the files unchanged.
        GC.Collect();
        var answer = await Task.Run(() => string.Join(',', Enumerable.Range(0, 3)));
        Assert.Equal("0,1,2", answer);
    }

    /// <summary>The resident pages of the native libraries' code and constants.</summary>
    static long ResidentFilePages()
    {
        long kilobytes = 0;
        bool isLibrary = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // Each header sets the flag for the detail lines up to the next header. The dash is
            // needed because "Anonymous:" also starts with a hex digit. Looking for ".so" anywhere
            // in the line finds versioned names such as libc.so.6 as well, while .dll mappings
            // stay out of the sum.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                isLibrary = (line.Contains(" r-xp ") || line.Contains(" r--p ")) && line.Contains(".so");
            else if (isLibrary && line.StartsWith("Rss:"))
                kilobytes += long.Parse(line[4..^2].Trim());
        }
        // The sum is in kB, as smaps gives it: "Rss: 64 kB" loses its first four and last two
        // characters and adds 64.
        return kilobytes;
    }
}
