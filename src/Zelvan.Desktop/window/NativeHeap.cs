using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Once glibc has freed a block that it mapped by itself, it serves blocks up to that size from its heap, and keeps
/// the heap's pages when they are freed. The driver's textures, which come and go as the atlas lets the pages of
/// closed screens go, would pile up there for good. A threshold that is set stays where it is, so each large block is
/// mapped by itself, as at the start, and handed back to the system as soon as it is freed.
/// </summary>
static unsafe class NativeHeap
{
    // The option of mallopt, and the size from which a block is mapped by itself: glibc's own starting value.
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    /// <summary>Takes effect for what is allocated after it, so it comes before the window and its driver.</summary>
    public static void MapLargeBlocksAlone()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt)
        )
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }
}
