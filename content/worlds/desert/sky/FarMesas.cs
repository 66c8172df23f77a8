/*
 * Models the skyline's landforms at their true distances around the eye at the origin, then casts
 * rays at them to colour a panorama. Construction paints the rock and builds the ray tree once;
 * Paint can then run for any number of skies, each with its own Air. For each point it averages a
 * few rays from Seen, which lights the rock and fades it into the haze.
 */
namespace Drennick.Content.Worlds.Desert;

/// <summary>The mesas and buttes of the skyline: real landforms, traced into a panorama.</summary>
sealed class FarMesas
{
    /// <summary>
    /// Heights in the table must stay below the highest elevation or their tops are cut off, and
    /// distances between the nearest and farthest, which set the range of the haze.
    /// </summary>
    const float HighestElevation = 8.5f, Nearest = 1500, Farthest = 4200, Pixel = 0.058f;

    /// <summary>Bearing, width and height are degrees as they are seen.</summary>
    static readonly (float Bearing, float Distance, float Width, float Height)[] Skyline =
    [
        (-76, 2000, 15, 6), (-60, 3400, 20, 3.8f), (-52, 1700, 5, 7.5f), (-47.5f, 1750, 1.3f, 6.4f), (-37, 2400, 13, 5.6f),
        (-24, 3800, 17, 3.2f), (-20, 1800, 4.4f, 7), (-16.4f, 1780, 1.1f, 5.8f), (-8, 2900, 6, 4.4f), (-1, 4200, 9, 2.3f),
        (3.5f, 2100, 2.6f, 5.4f), (5.9f, 2080, 0.9f, 4.4f), (14, 3900, 10, 2.5f), (21, 2600, 1.6f, 3.7f), (31, 2200, 8, 5),
        (37.5f, 2150, 1.2f, 4.6f), (46, 3600, 18, 3.3f), (55, 1700, 5, 7), (72, 2300, 17, 5.2f),
    ];

    static readonly Vector2[] Samples = [new(-0.33f, -0.1f), new(0.1f, 0.33f), new(0.25f, -0.25f)];

    readonly Picture rock = RockPicture.Paint(256);
    readonly RayTree tree = new(Shape.Many(Skyline.Length, Mesa));

    /// <summary>How the rock is lit, and the air in front of it.</summary>
    /// <param name="Haze">For each bearing and elevation.</param>
    /// <param name="Clearness">The share of the nearest rock that shows through the haze.</param>
    public sealed record Air(Sunlight Light, Color Sun, Color Ambient, Func<float, float, Color> Haze, float Clearness);

    public void Paint(Panorama panorama, Air air) => panorama.Wash(-0.5f, HighestElevation, (bearing, elevation) =>
    {
        var sum = Vector4.Zero;
        foreach (var sample in Samples) sum += Seen(bearing + Pixel * sample.X, elevation + Pixel * sample.Y, air).AsVector;
        // A hit has alpha 1, so W counts the hits. Two of three give the mean colour of those two
        // at alpha 0.67, which smooths the outline.
        return sum.W > 0 ? Color.From(sum / sum.W).WithAlpha(sum.W / Samples.Length) : Color.Clear;
    });

    Color Seen(float bearing, float elevation, Air air)
    {
        if (tree.Cast(default, Rotations.Euler(-elevation, bearing, 0).Rotate(Vector3.UnitZ)) is not { } hit) return Color.Clear;

        var point = tree.At(hit);
        var facing = Maths.Clamp01(Vector3.Dot(point.Normal, air.Light.ToSun) + 0.08f);
        // The shadow ray starts one unit off the surface, so that it does not hit the rock it
        // leaves.
        var sun = facing > 0 && tree.Cast(point.Position + point.Normal, air.Light.ToSun, 300) is null ? facing : 0;
        var lit = rock.At(point.Uv.X, point.Uv.Y).Linear * (air.Sun.Linear * sun + air.Ambient.Linear);
        // By day, rock halfway through the range shows 0.32 * 0.775, about a quarter, and less
        // towards its foot.
        var clear = air.Clearness * Maths.Lerp(1, 0.55f, Maths.InverseLerp(Nearest, Farthest, hit.Distance))
            * Maths.SmoothStep(-0.6f, 2.2f, elevation);
        // The square root turns the linear mix back into a display colour. Lighting also scaled
        // the alpha, so it is reset.
        return Color.From(Vector4.SquareRoot(Vector4.Lerp(air.Haze(bearing, elevation).Linear, lit, clear))).WithAlpha(1);
    }

    static Shape Mesa(int index)
    {
        var (bearing, distance, width, height) = Skyline[index];
        // The length of one degree at this distance: about 35 at 2000, so a width of 15 gives a
        // radius of 262.
        var degree = distance * Maths.DegreesToRadians;
        var radius = width * degree / 2;
        var profile = width < 0.3f * height ? Tier.Pinnacle : Tier.Butte;
        // Moving before turning swings the landform around the eye. The seed follows the index, so
        // reordering the table reshapes the mesas.
        return new Landform(profile, new(radius, Math.Min(radius, 130)), height * degree, 0.9f * degree, 200 + index).Build()
            .Moved(0, 0, distance).Turned(0, bearing, 0);
    }
}
