namespace Drennick.Engine;

/// <summary>The voices of one name, summed and sent through a shared gain and low-pass filter.</summary>
sealed class SoundGroup(string name)
{
    const float Damping = 1.414f;
    const float Inaudible = 1e-12f;

    float gain = 1, openness = Openness(GroupMix.Open);
    float targetGain = 1, targetOpenness = Openness(GroupMix.Open);
    Vector2 band, low;

    public string Name => name;

    public Vector2[] Block { get; } = new Vector2[Sound.BlockFrames];

    public void Steer(float newGain, float cutoff) => (targetGain, targetOpenness) = (newGain, Openness(cutoff));

    /// <summary>Adds what the voices have left in <see cref="Block"/> to the mix, and empties it.</summary>
    public void DrainInto(Span<Vector2> mix)
    {
        // A state-variable filter, which stays quiet while its cutoff moves.
        for (var i = 0; i < mix.Length; i++)
        {
            gain += (targetGain - gain) * Sound.Smoothing;
            openness += (targetOpenness - openness) * Sound.Smoothing;

            var newBand = (band + openness * (Block[i] - low)) / (1 + openness * (openness + Damping));
            var newLow = low + openness * newBand;
            (band, low) = (2 * newBand - band, 2 * newLow - low);
            mix[i] += newLow * gain;
        }
        Array.Clear(Block);

        // Left to decay, the state would reach denormal numbers, which are slow.
        if (band.LengthSquared() + low.LengthSquared() < Inaudible) band = low = Vector2.Zero;
    }

    static float Openness(float cutoff) => MathF.Tan(MathF.PI * Math.Min(cutoff, GroupMix.Open) / Sound.SampleRate);
}
