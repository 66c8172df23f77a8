namespace Drennick.Playtest;

/// <summary>Something that must never happen in the game has happened.</summary>
public sealed class SoakFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string message)
    {
        if (!holds) throw new SoakFailure(message);
    }
}
