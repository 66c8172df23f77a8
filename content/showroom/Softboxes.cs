using static Drennick.Content.Showrooms.Lighting;

namespace Drennick.Content.Showrooms;

/// <summary>What only the paint and the chrome see: the lamps out of the picture, and the light that they spill.</summary>
static class Softboxes
{
    const float Distance = 5;

    public static Shape Build() =>
    [
        Panel(bearings: new(0, 360), elevations: new(24, 90), Distance + 1, up => Daylight * (0.02f + 0.12f * up)),
        Panel(bearings: new(0, 360), elevations: new(-90, -4), Distance + 1, up => Daylight * float.Lerp(0.14f, 0.008f, up)),

        // A long box overhead draws the line along tank and tail; the low one on the viewer's side lights the flanks.
        Shape.Box(1.9f, 0.01f, 6).Moved(0.5f, 3.2f, 0).Painted(Lit(Vector3.One)),
        Panel(bearings: new(70, 160), elevations: new(8, 27), Distance, up => Vector3.One * float.Lerp(0.85f, 0.25f, up)),
        Panel(bearings: new(-12, 16), elevations: new(4, 42), Distance, _ => new(1, 0.95f, 0.86f)),
        Rim(bearing: 188),
        Rim(bearing: 300),
    ];

    static Shape Rim(float bearing) => Panel(new(bearing - 9, bearing + 9), new(6, 50), Distance, _ => new(0.62f, 0.82f, 1));

    /// <summary>A part of a sphere round the bike; its light is given for each share of its height.</summary>
    static Shape Panel(Vector2 bearings, Vector2 elevations, float distance, Func<float, Vector3> light) =>
        Shape.Surface(24, 8, (across, up) => new(across, up, 0))
            .Painted((share, _) => Lit(light(share.Y)))
            .Deformed(share => Rotations.Euler(-Within(elevations, share.Y), Within(bearings, share.X), 0).Rotate(Vector3.UnitZ))
            .Scaled(distance)
            .Moved(0, Showroom.EyeOfReflections, 0);

    static float Within(Vector2 range, float share) => float.Lerp(range.X, range.Y, share);
}
