namespace Drennick.Content;

public sealed partial class Shape
{
    /// <summary>A skin through rings of equally many points, such as <see cref="Outline.AtZ"/> gives.</summary>
    /// <param name="rings">The skin never swells beyond them; a ring given twice is a crease.</param>
    /// <param name="steps">Bands from one ring to the next; 1 joins them straight.</param>
    /// <param name="dome">How far the two ends bulge; 0 closes them flat and null leaves them open.</param>
    /// <param name="paint">The paint behind a ring and a point of it, by their indices.</param>
    public static Shape Loft(Vector3[][] rings, int steps = 4, float? dome = 0, Func<int, int, Paint>? paint = null)
    {
        var rows = Blended(rings, steps);
        var bands = (rows.Length - 1) / (rings.Length - 1);
        Shape skin = Grid(rows, closed: true, paint is null ? null : (row, point) => paint(row / bands, point));
        if (dome is { } bulge)
        {
            var start = End([.. Enumerable.Reverse(rows[0])], rows[1], bulge);
            var end = End(rows[^1], rows[^2], bulge);
            skin += paint is null ? start + end : start.Painted(paint(0, 0)) + end.Painted(paint(rings.Length - 2, 0));
        }
        return skin.Outward().Smoothed();
    }

    /// <summary>A body along z, the same on both sides, through rounded cross-sections: a tank, a seat, a boat.</summary>
    public static Shape Hull(Station[] stations, float dome = 0, int steps = 4, int sides = 28) =>
        Loft([.. stations.Select(station => station.Ring(sides))], steps, dome);

    /// <summary>A round tube along a path, which <see cref="Spline"/> can smooth first.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 10, float? dome = 0) =>
        Tube(path, _ => radius, sides, dome);

    /// <summary>A round tube whose radius is given for each share of its length, from 0 to 1.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radius, int sides = 10, float? dome = 0) =>
        Sweep(path, Outline.Circle(1, sides), radius, dome).Smoothed(dome > 0 ? 180 : 75);

    /// <summary>An outline carried along a path without twisting; at the start its y is as near to up as it can be.</summary>
    public static Shape Sweep(Vector3[] path, Outline section, Func<float, float>? scale = null, float? dome = 0,
        Vector3? up = null)
    {
        path = [.. path.Where((point, i) => i == 0 || Snapped(point) != Snapped(path[i - 1]))];
        var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        var isLoop = path.Length > 3 && Snapped(path[0]) == Snapped(path[^1]);
        var (rings, travelled, top) = (new Vector3[path.Length][], 0f, up ?? Vector3.UnitY);
        for (var i = 0; i < path.Length; i++)
        {
            var before = i > 0 ? path[i] - path[i - 1] : isLoop ? path[^1] - path[^2] : path[1] - path[0];
            var after = i < path.Length - 1 ? path[i + 1] - path[i] : isLoop ? path[1] - path[0] : before;
            if (i > 0) travelled += before.Length();
            var frame = Rotations.Look(Unit(before) + Unit(after), top);
            var (centre, size) = (path[i], scale?.Invoke(Math.Min(1, travelled / length)) ?? 1);
            rings[i] = [.. section.AtZ(0).Select(point => centre + frame.Rotate(point * size))];
            top = frame.Rotate(Vector3.UnitY);
        }
        return Loft(rings, 1, isLoop ? null : dome);
    }

    /// <summary>A profile of (radius, height) spun about the y axis; it is closed where it touches the axis or itself.</summary>
    public static Shape Lathe(Vector2[] profile, int sides = 24, float degrees = 360)
    {
        var (count, isFull) = (Detail.Steps(sides, 4), degrees >= 360);
        var sweptVolume = profile.Zip(profile.Skip(1), (a, b) => (a.X * a.X + a.X * b.X + b.X * b.X) * (b.Y - a.Y)).Sum();
        var angles = Fractions(count).Take(isFull ? count : count + 1)
            .Select(t => MathF.SinCos(t * degrees * Maths.DegreesToRadians));
        var rings = profile.Select(p => angles.Select(a => new Vector3(p.X * a.Sin, p.Y, p.X * a.Cos)).ToArray());
        var skin = Grid([.. rings], isFull);
        return (sweptVolume < 0 ? skin.Rewound() : skin).Smoothed(Math.Clamp(degrees / count + 2, Crease, 75));
    }

    /// <summary>An outline of (x, y) given a depth along z, centred on z = 0, its edges rounded off by the bevel.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0, int bevelSteps = 2)
    {
        bevel = Math.Min(bevel, depth / 2);
        var edge = (bevel > 0 ? Fractions(Detail.Steps(bevelSteps)) : [0])
            .Select(t => MathF.SinCos(t * MathF.PI / 2))
            .Select(a => (Outline: outline.Grown(bevel * (a.Cos - 1)), Z: depth / 2 + bevel * (a.Sin - 1))).ToArray();
        Vector3[][] rings =
            [.. Enumerable.Reverse(edge).Select(e => e.Outline.AtZ(-e.Z)), .. edge.Select(e => e.Outline.AtZ(e.Z))];
        return Loft(rings, 1);
    }

    /// <summary>A side view of (z, y) given a width along x, centred on x = 0.</summary>
    public static Shape ExtrudeX(Outline side, float width, float bevel = 0, int bevelSteps = 2) =>
        Extrude(side, width, bevel, bevelSteps).Turned(0, -90, 0);

    /// <summary>A plan of (x, z) given a height, standing on y = 0.</summary>
    public static Shape ExtrudeY(Outline plan, float height, float bevel = 0, int bevelSteps = 2) =>
        Extrude(plan, height, bevel, bevelSteps).Turned(90, 0, 0).Moved(0, height / 2, 0);

    static Shape End(Vector3[] ring, Vector3[] neighbour, float bulge)
    {
        if (bulge == 0) return Polygon(ring);
        Vector3 centre = Middle(ring), facing = Unit(RingFacing(ring));
        var tip = facing * (Vector3.Dot(facing, centre - Middle(neighbour)) < 0 ? -bulge : bulge);
        var arc = Fractions(Detail.Steps(ring.Length > 12 ? 4 : 2)).Select(t => MathF.SinCos(t * MathF.PI / 2));
        var rings = arc.Select(a => ring.Select(p => centre + (p - centre) * Math.Max(0, a.Cos) + tip * a.Sin).ToArray());
        return Grid([.. rings], closed: true);

        static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;
    }
}
