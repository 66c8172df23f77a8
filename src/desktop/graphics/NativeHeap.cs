using System.Runtime.InteropServices;

namespace Drennick.Desktop;

/// <summary>Linux's C heap, in which a software driver keeps its meshes and textures, and which hoards what they free.</summary>
static unsafe class NativeHeap
{
    const int OwnPagesFrom = -3, MostArenas = -8;

    /// <summary>Has textures take pages of their own, which go back to the system with them.</summary>
    public static void KeepSmall()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;
        _ = setOption(OwnPagesFrom, 512 * 1024);
        _ = setOption(MostArenas, 2);
    }

    /// <summary>Gives the rest of the freed memory back.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) _ = trim(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
