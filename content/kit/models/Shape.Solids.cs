/*
 * Builds closed primitive solids, most of them as an outline or profile put through a shared
 * generator and then placed. Sharp boxes are extruded, rounded ones are stitched from rings and
 * two caps, and the round solids are lathed about the y axis. Solids given by two points are made
 * at the origin first, then turned where needed, and moved last, because turning after the move
 * would swing them away from their place.
 */
using System.Runtime.CompilerServices;

namespace Drennick.Content;

public sealed partial class Shape
{
    /// <summary>A box about the origin, its edges rounded: 12 triangles when sharp, 44 with one step, 92 with two.</summary>
    public static Shape Box(float width, float height, float depth, float radius = 0, int steps = 2)
    {
        // At most half the smallest side, so the core below never gets a negative extent: 4 x 2 x
        // 1 with radius 3 gives 0.5 and a core of (1.5, 0.5, 0).
        radius = Math.Min(radius, Math.Min(width, Math.Min(height, depth)) / 2);
        // Without a radius each corner would lie on the core and have no offset to take a normal
        // from.
        if (radius <= 0) return Extrude(Outline.Rectangle(width, height), depth);

        var count = Detail.Steps(steps);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        var arc = Fractions(count).Select(t => MathF.SinCos(t * MathF.PI / 2)).ToArray();
        // Rings run from the back face to the front; the widest two, at the core's ends, span the
        // flat sides.
        Vector3[][] rings = [.. Enumerable.Reverse(arc).Select(a => Ring(a, -1)), .. arc.Select(a => Ring(a, 1))];
        // The end rings shrink to the core's four corners, repeated, hence Distinct. Rings run
        // anticlockwise seen from +z, so the back cap is reversed to face -z.
        var box = Grid(rings, closed: true) + Polygon([.. Enumerable.Reverse(rings[0]).Distinct()])
            + Polygon([.. rings[^1].Distinct()]);
        // The offset from the nearest core point is square to flat faces and radial on the
        // rounding.
        return box.With(corner => corner with { Normal = Unit(corner.Position - Vector3.Clamp(corner.Position, -core, core)) });

        Vector3[] Ring((float Sin, float Cos) latitude, int end) =>
        [
            .. Enumerable.Range(0, 4).SelectMany(quarter => Fractions(count).Select(t =>
            {
                var (sin, cos) = MathF.SinCos((quarter + t) * MathF.PI / 2);
                // Rounding can make the cosine of a right angle slightly negative; exactly 0 lets
                // the repeated points match.
                var reach = Math.Max(0, latitude.Cos);
                return core * new Vector3(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1, end)
                    + radius * new Vector3(cos * reach, sin * reach, latitude.Sin * end);
            })),
        ];
    }

    /// <summary>A box between two opposite corners.</summary>
    [OverloadResolutionPriority(1)]
    public static Shape Box(Vector3 from, Vector3 to, float radius = 0, int steps = 2)
    {
        // The corners may come in any order.
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, radius, steps).Moved((from + to) / 2);
    }

    public static Shape Ball(float radius, int sides = 16) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>An ellipsoid about the origin with the given radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 16) =>
        Lathe(Spline.Arc(default, 1, -90, 90, Math.Max(2, sides / 2)), sides)
            .With(corner => corner with { Normal = Unit(corner.Position) }).Scaled(x, y, z);

    /// <summary>A cylinder between two points, its rims chamfered by the bevel.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float bevel = 0, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        // Keeps the profile from doubling back; a bevel equal to the radius brings the rims to
        // points.
        bevel = Math.Min(bevel, Math.Min(radius, length / 2));
        Vector2[] profile =
        [
            new(0, 0), new(radius - bevel, 0), new(radius, bevel),
            new(radius, length - bevel), new(radius - bevel, length), new(0, length),
        ];
        return Lathe(profile, sides).Pointed(to - from).Moved(from);
    }

    /// <summary>A cone or its stump between two points.</summary>
    public static Shape Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        // With toRadius 0 the last two points coincide in a tip.
        return Lathe([new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], sides).Pointed(to - from)
            .Moved(from);
    }

    /// <summary>A ring lying flat about the y axis.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8) =>
        Lathe(Spline.Arc(new(radius, 0), tubeRadius, 0, 360, tubeSides), sides).Smoothed(180);

    /// <summary>A bar of rectangular section between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float radius = 0) =>
        Box(width, height, Vector3.Distance(from, to), radius, 1).Turned(Rotations.Look(to - from)).Moved((from + to) / 2);
}
