/// <summary>The kinds of engine that the bake records a loop for; a bike's template plays the loop of its own kind.</summary>
public enum EngineVoice
{
    Single,
    Thumper,
    Twin,
    VTwin,
    Triple,
    Four,
    Six,
}
