/// <summary>The sound of the bike's engine: a loop for each kind of engine, and a mixer that is open on the throttle and
/// quieter and duller off it.</summary>
public static class EngineMixer
{
    /// <summary>The name of a kind of engine's loop among the sounds.</summary>
    public static string ClipName(EngineVoice voice) => $"Engines/{voice}";

    /// <summary>The group of the engine loop's source.</summary>
    public const string Group = "Engine";

    /// <summary>Builds the mixer on an object that is in no scene yet.</summary>
    public static SoundMixer Create() => new SceneObject(nameof(EngineMixer)).Add(new SoundMixer
    {
        Snapshots =
        [
            new SoundSnapshot("Onload", new GroupMix(Group)),
            new SoundSnapshot("Offload", new GroupMix(Group, Gain: 0.62f, Cutoff: 850)),
        ],
    });
}
