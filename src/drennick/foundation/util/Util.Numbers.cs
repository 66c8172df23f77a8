public static partial class Util
{
    const float SpeedFactor = 1.25f;
    const float DistanceDivisor = 3;

    /// <summary>The speed that the player reads.</summary>
    public static int ConvertToFakeSpeed(float speed) => (int)speed;

    public static int GetConvertedSpeed(float speed) => Maths.RoundToInt(speed * SpeedFactor);

    public static float GetConvertedDistance(float distance) => distance / DistanceDivisor;

    public static int RandomSign() => Chance.Value < 0.5f ? 1 : -1;

    /// <summary>The value between the bounds; the upper one wins when they cross.</summary>
    public static int Clamp(int x, int a, int b) => Math.Min(b, Math.Max(a, x));

    /// <inheritdoc cref="Clamp(int, int, int)"/>
    public static float Clamp(float x, float a, float b) => Math.Min(b, Math.Max(a, x));

    /// <summary>The turn from one angle to another in degrees, wrapped once towards ±180.</summary>
    public static float AngleDiff(float y0, float y1)
    {
        var difference = y1 - y0;
        if (difference >= 180) difference -= 360;
        if (difference <= -180) difference += 360;
        return difference;
    }

    /// <summary>The values that a counter shows on its way up to a result: more of them for a larger one.</summary>
    public static List<int> CreateIntListForResults(int param)
    {
        float result = param;
        var step = result / (4 * MathF.Pow(result, 0.25f));

        List<int> steps = [];
        for (var sum = 0f; sum <= result; sum += step) steps.Add((int)sum);
        steps.Add(param);
        return steps;
    }
}
