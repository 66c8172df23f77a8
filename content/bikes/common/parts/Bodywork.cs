namespace Drennick.Content.Bikes;

/// <summary>Panels, mudguards, screens and their decoration; tanks, seats and tails are a <see cref="Shape.Hull"/>.</summary>
public static class Bodywork
{
    /// <summary>
    /// A right-hand panel: a side view of (z, y) laid on the surface x = flank(z, y), its rounded edge turned in by the depth.
    /// </summary>
    /// <remarks>
    /// Panels on one flank, each a few millimetres further out, make a layered fairing. Paint it, then take both sides.
    /// </remarks>
    public static Shape Panel(Outline side, Func<float, float, float> flank, float depth = 0.025f, float bevel = 0.008f)
    {
        const float mesh = 0.055f;
        var edge = Outline.Polygon([.. Resampled(side.AtX(0), mesh * 0.8f).Select(point => point.FromSide())]);
        var inner = edge.Grown(-bevel);
        var face = Shape.Polygon(inner.AtX(0)).Facing(Vector3.UnitX).Subdivided(mesh)
            .With(corner => corner with { Position = Laid(corner.Position), Normal = Normal(corner.Position) });
        Vector3[][] rings = [Ring(inner, 0), Ring(edge.Grown(-bevel * 0.3f), bevel * 0.3f), Ring(edge, bevel),
            Ring(edge, Math.Max(depth, bevel * 1.1f))];
        var back = Shape.Polygon(inner.AtX(0)).Facing(-Vector3.UnitX).Subdivided(mesh * 2.5f)
            .Deformed(point => Laid(point) - Vector3.UnitX * depth * 0.9f);
        return [face, Shape.Loft(rings, 1, dome: null), back];

        Vector3 Laid(Vector3 point) => point.AtX(flank(point.Z, point.Y));

        Vector3[] Ring(Outline outline, float inset) => [.. outline.AtX(0).Select(point => Laid(point) - Vector3.UnitX * inset)];

        Vector3 Normal(Vector3 p) => Vector3.Normalize(
            new(0.01f, flank(p.Z, p.Y - 0.005f) - flank(p.Z, p.Y + 0.005f), flank(p.Z - 0.005f, p.Y) - flank(p.Z + 0.005f, p.Y)));
    }

    /// <summary>
    /// A smooth skin over the bike's middle, given rows of right-hand points that each start at x = 0: a nose, a screen, a
    /// beak.
    /// </summary>
    public static Shape Shell(Vector3[][] halves, int steps = 4, int stepsInRow = 3) =>
        Shape.Patch([.. halves.Select(Across)], steps,
            stepsInRow);

    /// <summary>
    /// A guard over a wheel between two angles, in degrees from the front over the top; its sides hang down by the skirt.
    /// </summary>
    public static Shape Mudguard(Wheel wheel, float from, float to, float gap = 0.022f, float skirt = 0.04f, float? width = null)
    {
        var half = (width ?? wheel.Width + 0.03f) / 2;
        return Shape.Surface(10, 18, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.PI);
            var tip = 0.6f + 0.4f * MathF.Sqrt(Maths.SmoothStep(-0.01f, 0.25f, Math.Min(v, 1 - v)));
            var corner = 0.035f * sin * sin * (1 - 2 * v);
            var at = Spline.Polar(wheel.Radius + gap - skirt * tip * tip * (1 - cos), float.Lerp(from, to, v + corner));
            return new(half * sin * tip, at.Y, at.X);
        }).Facing(new(0, float.SinPi((from + to) / 360), float.CosPi((from + to) / 360))).Thickened(0.004f).Moved(wheel.Axle);
    }

    /// <summary>
    /// Lettering that reads properly on both flanks, about a point of (z, y) and rising towards the front by the angle.
    /// </summary>
    public static Region Lettering(string text, Vector2 at, float height, float degrees = 0)
    {
        var letters = Ink.Letters(text, height);
        return Region.X(from: 0) & Region.Side(Placed(1)) | Region.X(to: 0) & Region.Side(Placed(-1));

        Outline[] Placed(int side) => [.. letters.Select(letter => letter.Scaled(side, 1).Turned(degrees).Moved(at.X, at.Y))];
    }

    /// <summary>Thin lines across the bike between two places along it: the stitching of a seat.</summary>
    public static Region Pleats(float from, float to, float pitch) =>
        Region.Side([.. Enumerable.Range(0, (int)((to - from) / pitch) + 1)
            .Select(i => Outline.Rectangle(0.005f, 4).Moved(from + i * pitch, 0))]);

    /// <summary>A round edging over the bike's middle, through right-hand points that start at x = 0.</summary>
    public static Shape Beading(Vector3[] half, float radius) =>
        Shape.Tube(Spline.Through(Across(half), 4), radius, 8, dome: radius);

    /// <summary>A filler cap lying flat about the origin.</summary>
    public static Shape FillerCap(float radius = 0.045f, Paint? paint = null) =>
    [
        Hardware.Cap(new(0, -0.012f, 0), Vector3.UnitY, radius, 0.016f, 24).Painted(Finishes.Satin),
        Hardware.Cap(default, Vector3.UnitY, radius * 0.72f, 0.009f, 24).Painted(paint ?? Paint.Alloy),
        Shape.Box(radius * 0.45f, 0.006f, radius * 0.8f, 0.002f, 1).Moved(0, 0.01f, 0).Painted(Finishes.Gunmetal),
        Hardware.Bolt(new(radius * 0.85f, 0.003f, 0), Vector3.UnitY, 0.003f).Around(Vector3.UnitY, 6),
    ];

    /// <summary>Where a line of sight first meets a shape, to stand a cap or a bolt on it.</summary>
    public static Vertex Touch(this Shape shape, Vector3 from, Vector3 direction)
    {
        var tree = new RayTree(shape);
        return tree.At(tree.Cast(from, direction) ?? throw new ArgumentException($"The line from {from} misses the shape."));
    }

    /// <summary>Stands a part that was made facing up on top of a shape, above a point of (x, z).</summary>
    public static Shape OnTopOf(this Shape part, Shape shape, float x, float z)
    {
        var spot = shape.Touch(new(x + 1e-4f, 5, z), -Vector3.UnitY);
        return part.Pointed(spot.Normal).Moved(spot.Position);
    }

    /// <summary>A ring with further points put in, so that none is more than a step from the next.</summary>
    public static Vector3[] Resampled(Vector3[] ring, float step) =>
    [
        .. ring.SelectMany((from, i) =>
        {
            var to = ring[(i + 1) % ring.Length];
            var count = (int)MathF.Ceiling(Vector3.Distance(from, to) / step);
            return Enumerable.Range(0, count).Select(k => Vector3.Lerp(from, to, (float)k / count));
        }),
    ];

    static Vector3[] Across(Vector3[] half) => [.. half.Skip(1).Reverse().Select(point => point.AtX(-point.X)), .. half];
}
