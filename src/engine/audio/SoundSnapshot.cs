namespace Drennick.Engine;

/// <summary>A named setting of a mixer; every snapshot of one mixer lists the same groups in the same order.</summary>
public sealed record SoundSnapshot(string Name, params GroupMix[] Groups);
