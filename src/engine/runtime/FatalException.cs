namespace Drennick.Engine;

/// <summary>The game can't run; the message is one sentence for the player.</summary>
public sealed class FatalException(string sentence, Exception? cause = null) : Exception(sentence, cause)
{
    /// <summary>A file that was installed with the game, or one inside its packs, can't be used.</summary>
    public static FatalException DamagedFile(string file, Exception? cause = null) =>
        new($"The game's data file \"{file}\" is missing or damaged; please install the game again.", cause);
}
