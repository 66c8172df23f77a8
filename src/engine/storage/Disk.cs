namespace Drennick.Engine;

/// <summary>Writes files through to the disk, and tells a disk that is full, read-only or gone from a fault in the program.</summary>
static partial class Disk
{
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
}
