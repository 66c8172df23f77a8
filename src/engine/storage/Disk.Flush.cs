using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Drennick.Engine;

static partial class Disk
{
    const int Interrupted = 4;

    // What fsync answers for a file that lies where there is nothing to synchronise (a pipe, a special file system):
    // EINVAL, EROFS and EOPNOTSUPP by Linux's numbers; EINVAL, EROFS and ENOTSUP by macOS's.
    static readonly int[] NothingToSynchroniseOnLinux = [22, 30, 95], NothingToSynchroniseOnMacOS = [22, 30, 45];

    // Asks a macOS drive to write out its own cache too, which a plain fsync does not.
    const int FullFileSync = 51;

    /// <summary>Writes a new file whole and through to the disk; one that the disk took only in part is removed.</summary>
    /// <param name="flush">Writes what the stream holds through to the disk: <see cref="FlushToDisk"/>, but in tests.</param>
    /// <exception cref="IOException">The disk did not take it all.</exception>
    public static void WriteThrough(string path, ReadOnlySpan<byte> content, Action<FileStream> flush)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            stream.Write(content);
            flush(stream);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // What the disk took only in part must not lie about as if it were whole.
            Try($"Could not remove {path}", () => File.Delete(path));
            throw;
        }
    }

    /// <summary>Writes what the stream holds through to the disk.</summary>
    /// <exception cref="IOException">The system reports that the disk did not take it.</exception>
    /// <remarks>
    /// On Linux and macOS the runtime's own flush to disk takes a failed fsync for a success, and a file that the disk
    /// never took would then replace a good one; so there the flush is asked of the system here.
    /// </remarks>
    public static void FlushToDisk(FileStream stream)
    {
        if (OperatingSystem.IsLinux())
        {
            stream.Flush();
            Synchronise(stream.SafeFileHandle, NothingToSynchroniseOnLinux);
        }
        else if (OperatingSystem.IsMacOS())
        {
            stream.Flush();
            // Some file systems refuse the full synchronisation; then a plain one decides.
            if (ErrorOf(() => Control(stream.SafeFileHandle, FullFileSync)) != 0)
                Synchronise(stream.SafeFileHandle, NothingToSynchroniseOnMacOS);
        }
        else
        {
            stream.Flush(flushToDisk: true);
        }
    }

    static void Synchronise(SafeFileHandle file, int[] nothingToSynchronise)
    {
        var error = ErrorOf(() => FileSync(file));
        if (error != 0 && !nothingToSynchronise.Contains(error))
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} (error {error})");
    }

    /// <summary>Makes the call again while it is interrupted, and answers its error number, or 0.</summary>
    static int ErrorOf(Func<int> call)
    {
        int error;
        do error = call() == 0 ? 0 : Marshal.GetLastPInvokeError();
        while (error == Interrupted);
        return error;
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(SafeFileHandle file);

    // fcntl takes a third argument after its two fixed ones, which this command ignores; passing none keeps the call right
    // where variable arguments travel apart from fixed ones (macOS on Arm).
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafeFileHandle file, int command);
}
