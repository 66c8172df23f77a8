namespace Drennick.Engine;

/// <summary>Shapes for progress: each takes 0 to 0 and 1 to 1, and clamps what lies outside.</summary>
public static class Ease
{
    // Makes the overshoot a tenth of the way.
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => Maths.Clamp01(t);

    /// <summary>Starts gently and ends at speed.</summary>
    public static float In(float t) => Linear(t) * Linear(t);

    /// <summary>Starts at speed and ends gently.</summary>
    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Like <see cref="Out"/>, with a sharper start and a longer settling.</summary>
    public static float OutCubic(float t) => 1 - In(1 - t) * Linear(1 - t);

    public static float InOut(float t) => Maths.SmoothStep(0, 1, t);

    /// <summary>Passes the end a little and comes back to it.</summary>
    public static float OutBack(float t)
    {
        var left = Linear(1 - t);
        return 1 - left * left * (left + Overshoot * (left - 1));
    }
}
