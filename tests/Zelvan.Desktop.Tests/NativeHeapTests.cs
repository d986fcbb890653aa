using System.Runtime.InteropServices;

namespace Zelvan.Desktop.Tests;

public class NativeHeapTests
{
    // As large as a shared page of the atlas, which the driver allocates and frees as the atlas lets pages go.
    const int Block = 16 << 20;

    [Fact]
    public void A_large_block_is_mapped_by_itself_also_after_one_as_large_was_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.MapLargeBlocksAlone();
        for (int round = 0; round < 3; round++)
        {
            // Left to itself, glibc would serve the next one from its heap, and keep its pages there once freed.
            var block = Marshal.AllocHGlobal(Block);
            bool isMapped = IsMapped(block);
            Marshal.FreeHGlobal(block);
            Assert.True(isMapped, $"Block {round} came from the heap.");
        }
    }

    // glibc marks a block that it mapped by itself in the size word just before it.
    static bool IsMapped(nint block) => (Marshal.ReadInt64(block, -8) & 2) != 0;
}
