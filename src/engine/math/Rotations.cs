namespace Drennick.Engine;

/// <summary>Rotations in the engine's space: left-handed, Euler angles in degrees applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
    }

    /// <summary>The rotation that turns +z to the direction and keeps +y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var z = Vector3.Normalize(direction);
        var side = Vector3.Cross(up ?? Vector3.UnitY, z);
        var x = side.LengthSquared() < 1e-12f ? Vector3.Cross(MathF.Abs(z.X) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, -z) : side;
        x = x.LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
