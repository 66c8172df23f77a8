namespace Drennick.Engine;

/// <summary>How one group of sources sounds in a snapshot: its gain, and its low-pass cutoff in hertz.</summary>
public readonly record struct GroupMix(string Group, float Gain = 1, float Cutoff = GroupMix.Open)
{
    /// <summary>A cutoff that takes nothing audible away.</summary>
    public const float Open = 20_000;
}
