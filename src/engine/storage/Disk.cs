using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>Tells a disk that is full, read-only or gone, which the game outlives, from a fault in the program.</summary>
static partial class Disk
{
    const int Interrupted = 4;

    // What fsync answers, on Linux and on macOS, for a file that has nothing to synchronise: EINVAL, EROFS, ENOTSUP.
    static readonly int[] CannotSynchronise = [22, 30, 45, 95];

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Answers false, and logs the complaint with the reason, when the disk refuses the work.</summary>
    public static bool Try(string complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"{complaint}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Writes what the stream holds through to the disk.</summary>
    /// <exception cref="IOException">The disk did not take it.</exception>
    public static void FlushToDisk(FileStream stream)
    {
        // On Unix the runtime's own flush to disk takes a failed fsync for a success, and a file that the disk never took
        // would then replace a good one.
        stream.Flush(flushToDisk: OperatingSystem.IsWindows());
        if (OperatingSystem.IsWindows()) return;

        while (Synchronise(stream.SafeFileHandle) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (CannotSynchronise.Contains(error)) return;
            if (error != Interrupted) throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Synchronise(Microsoft.Win32.SafeHandles.SafeFileHandle file);
}
