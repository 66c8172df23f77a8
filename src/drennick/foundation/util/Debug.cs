using System.Diagnostics;

/// <summary>The game's own log facade, which writes nothing.</summary>
/// <remarks>No build defines the symbol, so the compiler drops each call together with the building of its message.</remarks>
public static class Debug
{
    const string Symbol = "GAME_LOG";

    [Conditional(Symbol)]
    public static void Log(object? message) { }

    [Conditional(Symbol)]
    public static void LogWarning(object? message) { }

    [Conditional(Symbol)]
    public static void LogWarning(object? message, object? context) { }

    [Conditional(Symbol)]
    public static void LogError(object? message) { }

    [Conditional(Symbol)]
    public static void LogException(object? exception) { }
}
