namespace Drennick.Engine;

/// <summary>The folder of everything that the game keeps, held by one running game at a time.</summary>
/// <remarks>Until it is opened, preferences live in memory and no file is written.</remarks>
public static class DataFolder
{
    const int MaxLogBytes = 512 * 1024;

    // How an exclusive open reports another holder: on Windows, on Linux and on macOS.
    static readonly int[] HeldByAnother = [unchecked((int)0x80070020), 11, 35];

    static string? folder;
    static FileStream? folderLock;
    static BoundedFile log = new(null, MaxLogBytes);

    /// <summary>The path of one of the game's own files; null without a data folder.</summary>
    public static string? PathOf(string fileName) => folder is null ? null : Path.Combine(folder, fileName);

    /// <summary>Locks the folder, starts the log file and loads the preferences. A read-only or full one opens too.</summary>
    /// <exception cref="FatalException">Another game has the folder.</exception>
    public static void Open(string path)
    {
        Disk.Try($"Could not use the data folder {path}, so progress may not be saved", () => folderLock = Lock(path));
        folder = path;
        log = new BoundedFile(PathOf("log.txt"), MaxLogBytes);
        Log.Written += AppendToLog;
        Preferences.Open(PathOf("prefs.json"));
    }

    /// <summary>Lets go of the folder; preferences that were not saved are lost.</summary>
    public static void Close()
    {
        Preferences.Open(null);
        Log.Written -= AppendToLog;
        folderLock?.Dispose();
        (folder, folderLock) = (null, null);
    }

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    static FileStream Lock(string path)
    {
        Directory.CreateDirectory(path);
        try
        {
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (HeldByAnother.Contains(exception.HResult))
        {
            throw new FatalException($"Another copy of the game is already running with the saves in {path}; close it first.");
        }
    }

    static void AppendToLog(Log.Level level, string message) =>
        log.Append(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}"));
}
