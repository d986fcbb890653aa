using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Shows a part of what has been drawn without swapping the window's buffers, where the system's OpenGL can: without a
/// graphics card, showing the whole window costs more than drawing a small change in it.
/// </summary>
static unsafe partial class PartialShow
{
    const string Library = "libGL.so.1";

    static delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    /// <summary>Whether <see cref="Show"/> works, once the window's context is current.</summary>
    public static bool IsAvailable { get; private set; }

    /// <summary>Looks for the way to do it, in the context of the window that has just been opened.</summary>
    public static void Find()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        try
        {
            nint display = X11Display.Current;
            if (display == 0 || glXGetCurrentDrawable() == 0)
                return;
            string extensions =
                Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
                return;
            copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)glXGetProcAddressARB(
                "glXCopySubBufferMESA"
            );
            IsAvailable = copy != null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another kind of context, such as one on Wayland: the window is shown whole.
        }
    }

    /// <summary>Shows an area of the drawn buffer, in pixels from the window's bottom left.</summary>
    public static void Show(int x, int y, int width, int height) =>
        copy(X11Display.Current, glXGetCurrentDrawable(), x, y, width, height);

    [LibraryImport(Library)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Library)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
