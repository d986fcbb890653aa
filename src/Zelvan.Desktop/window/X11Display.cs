using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// The X display behind the window's OpenGL context, which the window library keeps to itself: what the click reader,
/// the wait between frames and the partial show talk to. 0 on other systems, or when no context is current.
/// </summary>
static partial class X11Display
{
    public static nint Current => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? glXGetCurrentDisplay() : 0;

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}
