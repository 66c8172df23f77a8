namespace Drennick.Engine;

/// <summary>The game can't run; the message is one sentence for the player.</summary>
public sealed class FatalException(string sentence, Exception? cause = null) : Exception(sentence, cause);
