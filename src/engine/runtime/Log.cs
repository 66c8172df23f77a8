namespace Drennick.Engine;

/// <summary>The platform's log.</summary>
public static class Log
{
    public enum Level { Info, Warning, Error }

    public static event Action<Level, string>? Written;

    public static void Info(string message) => Written?.Invoke(Level.Info, message);

    public static void Warning(string message) => Written?.Invoke(Level.Warning, message);

    public static void Error(string message) => Written?.Invoke(Level.Error, message);

    /// <summary>Writes the exception with its stack, as an error.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; an exception ends that callback alone, and is logged.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
