namespace Drennick.Content;

/// <summary>A closed flat figure, concave or not, given in either direction.</summary>
public sealed class Outline
{
    Outline(Vector2[] points) => Points = points;

    /// <summary>Anticlockwise, when x points right and y up.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public static Outline Polygon(params Vector2[] points)
    {
        Vector2[] distinct = [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Length]) > 1e-6f)];
        var area = distinct.Select((point, i) => Triangulation.Cross(point, distinct[(i + 1) % distinct.Length])).Sum();
        return new(area < 0 ? [.. Enumerable.Reverse(distinct)] : distinct);
    }

    /// <summary>A polygon with rounded corners.</summary>
    public static Outline Rounded(Vector2[] points, float radius, int steps = 3) =>
        Polygon(Spline.Rounded(points, radius, steps, closed: true));

    /// <summary>A smooth figure through the points; a doubled point is a corner.</summary>
    public static Outline Smooth(Vector2[] points, int steps = 5) => Polygon(Spline.Through(points, steps, closed: true));

    /// <summary>
    /// The points of a right half, from one end to the other, and their mirror images: a whole figure's points.
    /// </summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Outline Rectangle(float width, float height, float radius = 0, int steps = 3)
    {
        var (x, y) = (width / 2, height / 2);
        Vector2[] corners = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return radius > 0 ? Rounded(corners, Math.Min(radius, Math.Min(x, y) * 0.96f), steps) : new(corners);
    }

    public static Outline Circle(float radius, int sides = 24) => new(Spline.Arc(default, radius, 0, 360, sides)[..^1]);

    /// <summary>An ellipse at squareness 2, more of a box above that and more of a diamond below.</summary>
    public static Outline Superellipse(float width, float height, float squareness = 2, int sides = 24)
    {
        var count = 4 * Detail.Steps(Math.Max(1, sides / 4), 2);
        return new([.. Enumerable.Range(0, count).Select(i => Spline.Polar(1, 360f * i / count))
            .Select(point => new Vector2(Squared(point.X) * width / 2, Squared(point.Y) * height / 2))]);

        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);
    }

    /// <summary>A band of the given width along an open line: a stripe, a shut line, a bracket.</summary>
    public static Outline Stroke(Vector2[] line, float width)
    {
        var sides = line.Select((point, i) =>
            Mitre(i > 0 ? point - line[i - 1] : line[1] - point,
                i < line.Length - 1 ? line[i + 1] - point : point - line[i - 1]) * width / 2).ToArray();
        return Polygon([.. line.Zip(sides, Vector2.Add), .. line.Zip(sides, Vector2.Subtract).Reverse()]);
    }

    public Outline Moved(float x, float y) => new([.. Points.Select(point => point + new Vector2(x, y))]);

    public Outline Scaled(float x, float y) => Polygon([.. Points.Select(point => point * new Vector2(x, y))]);

    public Outline Turned(float degrees) =>
        new([.. Points.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians)))]);

    /// <summary>With every edge moved outwards, or inwards for a negative distance.</summary>
    public Outline Grown(float distance) => new([.. Points.Select((point, i) =>
        point + distance
            * Mitre(point - Points[(i + Points.Count - 1) % Points.Count], Points[(i + 1) % Points.Count] - point))]);

    /// <summary>The figure as a ring in space, its points taken as (x, y).</summary>
    public Vector3[] AtZ(float z) => [.. Points.Select(point => new Vector3(point, z))];

    /// <summary>The figure as a ring in space, its points taken as (x, z).</summary>
    public Vector3[] AtY(float y) => [.. Points.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>The figure as a ring in space, its points taken as (z, y).</summary>
    public Vector3[] AtX(float x) => [.. Points.Select(point => new Vector3(x, point.Y, point.X))];

    public bool Contains(Vector2 point)
    {
        var isInside = false;
        for (int i = 0, last = Points.Count - 1; i < Points.Count; last = i++)
        {
            Vector2 a = Points[last], b = Points[i];
            if (a.Y > point.Y == b.Y > point.Y) continue;
            if (point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) isInside = !isInside;
        }
        return isInside;
    }

    static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        Vector2 a = Vector2.Normalize(new(before.Y, -before.X)), b = Vector2.Normalize(new(after.Y, -after.X));
        return (a + b) / Math.Max(0.4f, 1 + Vector2.Dot(a, b));
    }
}
