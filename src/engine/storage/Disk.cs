namespace Drennick.Engine;

/// <summary>Tells a disk that is full, read-only or gone, which the game outlives, from a fault in the program.</summary>
static class Disk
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
