using GameUtil = global::Util;

namespace OstrelShared.Util;

/// <summary>The shared layer's maths: easing, angles, lines and the splitting of whole numbers.</summary>
public static partial class MathUtils
{
    public static Vector3 Hermite(Vector3 V1, Vector3 T1, Vector3 V2, Vector3 T2, float t) =>
        GameUtil.Hermite(V1, T1, V2, T2, t);

    public static float Hermite(float start, float end, float value) => GameUtil.Hermite(start, end, value);

    public static float Sinerp(float start, float end, float value) => GameUtil.Sinerp(start, end, value);

    public static float Coserp(float start, float end, float value) => GameUtil.Coserp(start, end, value);

    public static Vector3 Coserp(Vector3 start, Vector3 end, float value) => start + (end - start) * Coserp(0, 1, value);

    public static float Berp(float start, float end, float value) => GameUtil.Berp(start, end, value);

    public static float Berp2(float start, float end, float value) => GameUtil.Berp2(start, end, value);

    public static Vector3 Berp(Vector3 start, Vector3 end, float value) => GameUtil.Berp(start, end, value);

    public static Vector3 Berp2(Vector3 start, Vector3 end, float value) => GameUtil.Berp2(start, end, value);

    public static float SmoothStep(float x, float min, float max) => GameUtil.SmoothStep(x, min, max);

    /// <summary>A linear blend that goes on beyond both ends.</summary>
    public static float Lerp(float start, float end, float value) => (1 - value) * start + end * value;

    /// <summary>Hops that die away as x goes from 0 to 1.</summary>
    public static float Bounce(float x) => MathF.Abs((1 - x) * MathF.Sin(6.28f * (x + 1) * (x + 1)));

    /// <summary>The value at time t of a move from b by c that lasts d and ends in three bounces.</summary>
    public static float EaseBounce(float t, float b, float c, float d)
    {
        const float Span = 2.75f;

        var p = t / d;
        var (apexTime, apex) = p switch
        {
            < 1 / Span => (0, 0),
            < 2 / Span => (1.5f / Span, 0.75f),
            _ when p < 2.5 / Span => (2.25f / Span, 0.9375f),
            _ => (2.625f / Span, 0.984375f),
        };
        p -= apexTime;
        return b + (p * (p * (Span * Span)) + apex) * c;
    }

    /// <summary>A point of the Catmull-Rom segment from the numbered point, which needs one before it and two after.</summary>
    public static Vector3 ComputeSplinePoint(float t, int segmentNumber, Vector3[]? controlPoints)
    {
        if (controlPoints is not { Length: >= 4 }) return Vector3.Zero;

        var (before, start) = (controlPoints[segmentNumber - 1], controlPoints[segmentNumber]);
        var (end, after) = (controlPoints[segmentNumber + 1], controlPoints[segmentNumber + 2]);
        return Hermite(start, (end - before) * 0.5f, end, (after - start) * 0.5f, t);
    }
}
