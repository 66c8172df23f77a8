namespace Drennick.Content.Worlds.Forest;

/// <summary>One of the forest's two worlds; the sun's rotation and the fog's colour are those of its record.</summary>
public sealed record Season(string World, string Name, bool IsWinter, Vector3 SunRotation, Color Fog)
{
    public const string Pack = "track_forest";

    public static readonly Season Summer = new("Forest_Day", "forest", false, new(47, -58, 0), Color.Hex(0x9CC2E0));
    public static readonly Season Winter = new("Forest_Winter", "forest_winter", true, new(33, 52, 0), Color.Hex(0xC2D4EC));

    public Vector3 ToSun => -Rotations.Euler(SunRotation.X, SunRotation.Y, SunRotation.Z).Rotate(Vector3.UnitZ);

    public T Pick<T>(T summer, T winter) => IsWinter ? winter : summer;

    public Color Colour(uint summer, uint winter) => Color.Hex(Pick(summer, winter));

    /// <summary>In winter, with snow on whatever faces up.</summary>
    public Shape Snowed(Shape shape) =>
        IsWinter ? shape.PaintedFaces((_, facing) => facing.Y > 0.55f ? Paint.Matte(0xF2F5FA) : null) : shape;
}
