namespace Drennick.Engine;

/// <summary>A value over time, drawn smoothly through keyframes and held level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    readonly Keyframe[] keys = keys.Length > 0
        ? [.. keys.OrderBy(key => key.Time)]
        : throw new ArgumentException("A curve needs at least one keyframe.", nameof(keys));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, (point, before, after) => new(point.Time, point.Value, before, after));

    /// <summary>A smooth line through the points that never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, (point, before, after) =>
    {
        // The harmonic mean keeps each piece monotonic; peaks and both ends are level.
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new(point.Time, point.Value, slope, slope);
    });

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope) * span;
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + bend;
    }

    static Curve Through((float Time, float Value)[] points, Func<(float Time, float Value), float, float, Keyframe> makeKey)
    {
        return new([.. points.Select((point, i) => makeKey(point, SlopeAfter(i - 1), SlopeAfter(i)))]);

        float SlopeAfter(int i) => i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
            ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
            : 0;
    }
}
