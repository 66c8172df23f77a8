/// <summary>The mixer of the bike's engine: open on the throttle, quieter and duller off it.</summary>
public static class EngineMixer
{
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
