namespace Drennick.Content.Worlds.Desert;

/// <summary>The light that one of the desert's worlds is baked for; its rotation is that of the world's record.</summary>
/// <param name="Shade">The colour that shadows on the ground are blended towards, and how far.</param>
public sealed record Sunlight(Vector3 Rotation, Color Shade, bool LampsAreLit)
{
    public static readonly Sunlight Day = new(new(40, -60, 0), Color.Hex(0x241C3C, 0.5f), LampsAreLit: false);
    public static readonly Sunlight Sunset = new(new(8, 196, 0), Color.Hex(0x241650, 0.62f), LampsAreLit: true);

    public Vector3 ToSun { get; } = -Rotations.Euler(Rotation.X, Rotation.Y, Rotation.Z).Rotate(Vector3.UnitZ);
}
