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

    static nint? Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : null;
}
