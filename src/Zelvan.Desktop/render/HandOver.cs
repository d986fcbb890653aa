using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>
/// Hands what has been drawn so far to OpenGL to be coloured in, without waiting for it. A software renderer colours
/// with threads of its own, which otherwise wait for the whole frame to be sent.
/// </summary>
static unsafe class HandOver
{
    static readonly delegate* unmanaged<void> flush = Find();

    public static void Now()
    {
        if (flush != null)
            flush();
    }

    static delegate* unmanaged<void> Find()
    {
        string library =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, "glFlush", out var found)
            ? (delegate* unmanaged<void>)found
            : null;
    }
}
