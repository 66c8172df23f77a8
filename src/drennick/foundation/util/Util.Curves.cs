public static partial class Util
{
    const float QuarterTurn = MathF.PI * 0.5f;

    /// <summary>The point of the cubic Hermite curve from V1, leaving along T1, to V2, arriving along T2.</summary>
    public static Vector3 Hermite(Vector3 V1, Vector3 T1, Vector3 V2, Vector3 T2, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * V1 + (t3 - 2 * t2 + t) * T1 + (-2 * t3 + 3 * t2) * V2 + (t3 - t2) * T2;
    }

    /// <summary>Eases in and out.</summary>
    public static float Hermite(float start, float end, float value) => Maths.Lerp(start, end, value * value * (3 - 2 * value));

    /// <summary>Eases out.</summary>
    public static float Sinerp(float start, float end, float value) => Maths.Lerp(start, end, MathF.Sin(value * QuarterTurn));

    /// <summary>Eases in.</summary>
    public static float Coserp(float start, float end, float value) => Maths.Lerp(start, end, 1 - MathF.Cos(value * QuarterTurn));

    /// <summary>Overshoots the end and swings back to it.</summary>
    public static float Berp(float start, float end, float value) =>
        start + (end - start) * Overshoot(value, swing: 2.5f, damping: 2.2f, lead: 1.2f);

    /// <summary>Like <see cref="Berp(float, float, float)"/>, a little softer.</summary>
    public static float Berp2(float start, float end, float value) =>
        start + (end - start) * Overshoot(value, swing: 2.3f, damping: 2.1f, lead: 1.1f);

    public static Vector3 Berp(Vector3 start, Vector3 end, float value) => start + (end - start) * Berp(0, 1, value);

    public static Vector3 Berp2(Vector3 start, Vector3 end, float value) => start + (end - start) * Berp2(0, 1, value);

    /// <summary>How far x lies from min to max, from 0 to 1 and eased at both ends.</summary>
    public static float SmoothStep(float x, float min, float max)
    {
        var t = (Clamp(x, min, max) - min) / (max - min);
        return -2 * t * t * t + 3 * t * t;
    }

    static float Overshoot(float value, float swing, float damping, float lead)
    {
        var v = Maths.Clamp01(value);
        return (MathF.Sin(v * MathF.PI * (0.2f + swing * v * v * v)) * MathF.Pow(1 - v, damping) + v) * (1 + lead * (1 - v));
    }
}
