using System.Runtime.InteropServices;

namespace Drennick.Desktop;

/// <summary>The C library's heap, in which a software driver keeps its meshes and textures.</summary>
static unsafe class NativeHeap
{
    /// <summary>Gives freed memory back to the system, which Linux's library doesn't do by itself.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
