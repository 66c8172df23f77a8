namespace Drennick.Content.Bikes;

/// <summary>The small parts that everything else is made from: pipes, cables, bolts, springs and caps.</summary>
public static class Hardware
{
    /// <summary>A frame tube or pipe: straight runs with round bends.</summary>
    public static Shape Pipe(Vector3[] corners, float radius, float bend = 0.06f, int sides = 10) =>
        Shape.Tube(Spline.Rounded(corners, bend), radius, sides, dome: radius * 0.4f);

    /// <summary>A black cable or hose that hangs through the points.</summary>
    public static Shape Cable(Vector3[] points, float radius = 0.0035f) =>
        Shape.Tube(Spline.Through(points, 5), radius, 6, dome: null).Painted(Paint.Plastic(0x1B1C1F));

    /// <summary>A socket screw's head standing on a surface.</summary>
    public static Shape Bolt(Vector3 at, Vector3 facing, float radius = 0.006f, Paint? paint = null) => Shape.Join(
        Shape.Lathe([new(radius, -radius), new(radius, radius * 0.55f), new(radius * 0.55f, radius * 0.8f)], 8)
            .Painted(paint ?? Paint.Alloy),
        Spot(radius * 0.62f, 6).Moved(0, radius * 0.72f, 0).Painted(Finishes.Satin)).Pointed(facing).Moved(at);

    /// <summary>A flat round spot that faces up.</summary>
    public static Shape Spot(float radius, int sides = 8) =>
        Shape.Polygon(Outline.Circle(radius, sides).AtY(0)).Facing(Vector3.UnitY);

    /// <summary>A round, slightly domed lid with soft edges, standing on a surface.</summary>
    public static Shape Cap(Vector3 at, Vector3 facing, float radius, float height, int sides = 20)
    {
        var edge = Math.Min(radius * 0.25f, height * 0.7f);
        Vector2[] profile = [new(radius, 0), new(radius, height - edge), new(radius - edge * 0.35f, height - edge * 0.3f),
            new(radius - edge * 1.1f, height), new(0, height + radius * 0.04f)];
        return Shape.Lathe(profile, sides).Pointed(facing).Moved(at);
    }

    public static Shape Spring(Vector3 from, Vector3 to, float radius, float wire, int turns)
    {
        var (steps, length) = (turns * Detail.Steps(10, 6), Vector3.Distance(from, to));
        var coil = Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => (Round: Spline.Polar(radius, 360 * turns * t), Height: length * t));
        return Shape.Tube([.. coil.Select(p => new Vector3(p.Round.X, p.Height, p.Round.Y))], wire, 5).Pointed(to - from)
            .Moved(from);
    }

    /// <summary>A ribbed rubber sleeve.</summary>
    public static Shape Bellows(Vector3 from, Vector3 to, float radius, int ribs, float depth = 0.2f)
    {
        var length = Vector3.Distance(from, to);
        var profile = Enumerable.Range(0, 2 * ribs + 1)
            .Select(i => new Vector2(radius * (i % 2 == 1 ? 1 : 1 - depth), length * i / (2 * ribs)));
        return Shape.Lathe([.. profile], 12).Pointed(to - from).Moved(from).Painted(Paint.Rubber);
    }

    /// <summary>The same point at another distance from the bike's middle.</summary>
    public static Vector3 AtX(this Vector3 point, float x) => point with { X = x };

    /// <summary>A point as seen from the side: (z, y).</summary>
    public static Vector2 FromSide(this Vector3 point) => new(point.Z, point.Y);
}
