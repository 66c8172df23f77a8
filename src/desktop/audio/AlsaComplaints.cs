using System.Runtime.InteropServices;

namespace Drennick.Desktop;

/// <summary>Keeps Linux's sound library from filling the terminal when it finds no card; the log says so in one line.</summary>
static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        _ = setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
