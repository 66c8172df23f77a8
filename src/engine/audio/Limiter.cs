namespace Drennick.Engine;

/// <summary>Keeps the mix under full scale by looking one block ahead and turning it down smoothly in time.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.97f;
    const float RecoveryPerBlock = Sound.BlockFrames / (0.15f * Sound.SampleRate);

    readonly Vector2[] waiting = new Vector2[Sound.BlockFrames];
    float gain = 1, waitingLimit = 1;

    /// <summary>Takes a block and leaves the block before it, limited, in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var limit = Ceiling / Math.Max(Ceiling, Peak(block));
        var endGain = Math.Min(gain + (1 - gain) * RecoveryPerBlock, Math.Min(limit, waitingLimit));
        for (var i = 0; i < block.Length; i++)
            (block[i], waiting[i]) = (waiting[i] * float.Lerp(gain, endGain, (i + 1f) / block.Length), block[i]);
        (gain, waitingLimit) = (endGain, limit);
    }

    static float Peak(ReadOnlySpan<Vector2> block)
    {
        var peak = Vector2.Zero;
        foreach (var frame in block) peak = Vector2.Max(peak, Vector2.Abs(frame));
        return Math.Max(peak.X, peak.Y);
    }
}
