namespace OstrelShared.Util;

public static partial class MathUtils
{
    const float NegligibleLength = 1e-5f;
    const float NegligibleArea = 1e-15f;

    public static float AngleDiff(float y0, float y1) => global::Util.AngleDiff(y0, y1);

    /// <summary>The angle from v1 to v2 in degrees, positive counter-clockwise.</summary>
    public static float Angle(Vector2 v1, Vector2 v2)
    {
        var lengths = MathF.Sqrt(v1.LengthSquared() * v2.LengthSquared());
        if (lengths < NegligibleArea) return 0;

        var angle = (float)Math.Acos(Clamp(Vector2.Dot(v1, v2) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        return v1.X * v2.Y - v1.Y * v2.X < 0 ? -angle : angle;
    }

    /// <summary>Blends two angles along the shorter arc; the result may leave 0 .. 360.</summary>
    public static float Clerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => start + (360 - start + end) * value,
        > 180 => start - (360 - end + start) * value,
        var difference => start + difference * value,
    };

    /// <summary>The nearest point on the endless line through both ends.</summary>
    public static Vector3 NearestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var direction = Normalized(lineEnd - lineStart);
        return lineStart + direction * Vector3.Dot(point - lineStart, direction);
    }

    /// <summary>The nearest point between both ends.</summary>
    public static Vector3 NearestPointStrict(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var direction = Normalized(lineEnd - lineStart);
        return lineStart + direction * Clamp(Vector3.Dot(point - lineStart, direction), 0, Vector3.Distance(lineStart, lineEnd));
    }

    public static bool Approx(float val, float about, float range) => MathF.Abs(val - about) < range;

    public static bool Approx(Vector3 val, Vector3 about, float range) => Vector3.DistanceSquared(val, about) < range * range;

    /// <summary>The direction of a vector, or zero when it is too short to have one.</summary>
    internal static Vector3 Normalized(Vector3 vector) =>
        vector.Length() > NegligibleLength ? Vector3.Normalize(vector) : Vector3.Zero;
}
