namespace Drennick.Engine;

/// <summary>Sets groups of sources to a blend of its snapshots; it begins on the first.</summary>
public sealed class SoundMixer : Component
{
    public SoundSnapshot[] Snapshots = [];

    float[] weights = [], startWeights = [], endWeights = [];
    float duration, elapsed;

    public SoundSnapshot? FindSnapshot(string name) => Array.Find(Snapshots, snapshot => snapshot.Name == name);

    public void TransitionTo(SoundSnapshot snapshot, float seconds) => TransitionTo([snapshot], [1], seconds);

    /// <summary>Moves from the present sound to a blend of the snapshots, each counting by its share of the weights.</summary>
    public void TransitionTo(ReadOnlySpan<SoundSnapshot> snapshots, ReadOnlySpan<float> shares, float seconds)
    {
        var total = 0f;
        foreach (var share in shares) total += share;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(total, nameof(shares));

        weights.CopyTo(startWeights, 0);
        Array.Clear(endWeights);
        for (var i = 0; i < snapshots.Length; i++) endWeights[Array.IndexOf(Snapshots, snapshots[i])] += shares[i] / total;
        (duration, elapsed) = (seconds, 0);
    }

    protected override void Awake()
    {
        weights = new float[Snapshots.Length];
        weights[0] = 1;
        (startWeights, endWeights) = ([.. weights], [.. weights]);
    }

    protected override void LateUpdate()
    {
        elapsed += Clock.UnscaledDeltaTime;
        var progress = duration > 0 ? elapsed / duration : 1;
        for (var i = 0; i < weights.Length; i++) weights[i] = Maths.Lerp(startWeights[i], endWeights[i], progress);
        for (var group = 0; group < Snapshots[0].Groups.Length; group++) Steer(group);
    }

    // Cutoffs blend by octaves, as they are heard.
    void Steer(int group)
    {
        float gain = 0, octaves = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            gain += weights[i] * Snapshots[i].Groups[group].Gain;
            octaves += weights[i] * MathF.Log2(Snapshots[i].Groups[group].Cutoff);
        }
        lock (Sound.Gate) Sound.GroupNamed(Snapshots[0].Groups[group].Group).Steer(gain, float.Exp2(octaves));
    }
}
