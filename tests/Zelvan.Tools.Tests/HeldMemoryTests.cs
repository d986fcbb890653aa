/*
 * Tests how a Linux smaps listing is split into kinds of held memory, using one made-up listing
 * for both tests. Each passes a different address for the collector's memory, which decides
 * whether the anonymous regions around it count as managed or native. Expected figures are the Rss
 * values summed per kind, with 1000 kB to the unit.
 */
using Zelvan.Tools;

namespace Zelvan.Tools.Tests;

public class HeldMemoryTests
{
    // A library's data, the collector's bookkeeping and regions below the unused tail of its reservation, an arena
    // of malloc's that happens to follow on, a texture mapped by itself, the main heap and a shared library's code.
    const string Smaps = """
        7f7080350000-7f7080351000 rw-p 00003000 08:01 1234 /usr/lib/x86_64-linux-gnu/libXinerama.so.1.0.0
        Rss:                   4 kB
        7f7080351000-7f7080378000 rw-p 00000000 00:00 0
        Rss:                 100 kB
        7f7080378000-7f709bc00000 ---p 00000000 00:00 0
        Rss:                   0 kB
        7f709bc00000-7f709c000000 rw-p 00000000 00:00 0
        Rss:                4000 kB
        7f709c000000-7f709dc00000 ---p 00000000 00:00 0
        Rss:                   0 kB
        7f709dc00000-7f709e000000 rw-p 00000000 00:00 0
        Rss:                3000 kB
        7f709e000000-7f7c60000000 ---p 00000000 00:00 0
        Rss:                   0 kB
        7f7c60000000-7f7c60021000 rw-p 00000000 00:00 0
        Rss:                 700 kB
        7f7c60021000-7f7c64000000 ---p 00000000 00:00 0
        Rss:                   0 kB
        7f7d00000000-7f7d01000000 rw-p 00000000 00:00 0
        Rss:               16000 kB
        5647d8d25000-5647da949000 rw-p 00000000 00:00 0                          [heap]
        Rss:                2000 kB
        7f7e00000000-7f7e00100000 r-xp 00000000 08:01 99 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Rss:                 500 kB
        """;

    /// <summary>
    /// The address lies inside the 3000 kB region, not at its start. The run around it reaches back
    /// over reserved gaps to the 100 and 4000 kB regions, giving 7.1. The 700 kB arena touches the
    /// run's last reservation without a gap in addresses, yet must count as native with the
    /// separate 16000 kB: 16.7.
    /// </summary>
    [Fact]
    public void TheCollectorsRunIsManagedAndWhatFollowsItsUnusedTailIsNative()
    {
        var held = HeldMemory.Of(Smaps.Split('\n'), managed: 0x7f709dc00010).ToDictionary();

        Assert.Equal(7.1, held["managed_committed"], 3);
        Assert.Equal(16.7, held["native_anonymous"], 3);
        Assert.Equal(2.0, held["malloc"], 3);
        Assert.Equal(0.5, held["shader_compiler"], 3);
        Assert.Equal(0.004, held["native_libraries"], 3);
    }

    [Fact]
    public void WithoutTheCollectorsAddressAllAnonymousMemoryIsNative()
    {
        // No region contains 0x10, so the managed entry is left out rather than reported as zero,
        // and its 7.1 joins the 16.7 as native: 23.8. The heap's 2.0 stays out of that sum.
        var held = HeldMemory.Of(Smaps.Split('\n'), managed: 0x10).ToDictionary();

        Assert.False(held.ContainsKey("managed_committed"));
        Assert.Equal(23.8, held["native_anonymous"], 3);
    }
}
