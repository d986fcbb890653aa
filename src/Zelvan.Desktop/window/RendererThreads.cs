using System.Globalization;
using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Without a graphics card, Mesa colours each frame with a thread for every core, and the thread that sends the frame
/// and the window system that shows it then wait for one. Two cores are left to them, unless the player says otherwise.
/// </summary>
static partial class RendererThreads
{
    const string Setting = "LP_NUM_THREADS";
    const int LeftFree = 2;

    /// <summary>Call before the window opens, which is when Mesa reads the setting.</summary>
    public static void LeaveRoom()
    {
        int cores = Environment.ProcessorCount;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() || cores < 4 * LeftFree)
            return;
        if (Environment.GetEnvironmentVariable(Setting) is null)
            setenv(Setting, (cores - LeftFree).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    // The runtime's own environment is a copy that native libraries do not read.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
