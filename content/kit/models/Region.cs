namespace Drennick.Content;

/// <summary>
/// A part of space that cuts shapes along its border, to paint, keep or remove what lies in it; combine with &amp;, | and !.
/// </summary>
public sealed class Region
{
    readonly Func<Shape, (Shape Inside, Shape Outside)> split;

    Region(Func<Shape, (Shape, Shape)> split) => this.split = split;

    public (Shape Inside, Shape Outside) Split(Shape shape) => split(shape);

    /// <summary>Where the function is negative. The border is exact for a plane, and otherwise as fine as the shape.</summary>
    public static Region Where(Func<Vector3, float> distance) => new(shape =>
    {
        List<Vertex> inside = [], outside = [];
        for (var i = 0; i < shape.Corners.Length; i += 3)
        {
            var (below, above) = Cut(shape.Corners.Slice(i, 3).ToArray(), distance);
            Fan(below, inside);
            Fan(above, outside);
        }
        return (new(inside.ToArray()), new(outside.ToArray()));
    });

    public static Region X(float from = -Far, float to = Far) => Where(p => from - p.X) & Where(p => p.X - to);

    public static Region Y(float from = -Far, float to = Far) => Where(p => from - p.Y) & Where(p => p.Y - to);

    public static Region Z(float from = -Far, float to = Far) => Where(p => from - p.Z) & Where(p => p.Z - to);

    /// <summary>The side of a plane that its normal points to.</summary>
    public static Region Beyond(Vector3 point, Vector3 normal) => Where(p => Vector3.Dot(point - p, normal));

    /// <summary>Whatever lies within outlines of (z, y) when seen from the side; an outline inside another is a hole.</summary>
    public static Region Side(params Outline[] outlines) => Seen(p => new(p.Z, p.Y), outlines);

    /// <summary>Whatever lies within outlines of (x, y), right through from front to back.</summary>
    public static Region Front(params Outline[] outlines) => Seen(p => new(p.X, p.Y), outlines);

    /// <summary>Whatever lies within outlines of (x, z) when seen from above.</summary>
    public static Region Top(params Outline[] outlines) => Seen(p => new(p.X, p.Z), outlines);

    /// <summary>Whatever the projection takes to within the outlines.</summary>
    public static Region Seen(Func<Vector3, Vector2> project, params Outline[] outlines) => new(shape =>
    {
        var edges = outlines.SelectMany(o =>
            o.Points.Select((point, i) => (From: point, To: o.Points[(i + 1) % o.Points.Count]))).ToArray();
        List<Vertex> inside = [], outside = [];
        for (var i = 0; i < shape.Corners.Length; i += 3) Sort(shape.Corners.Slice(i, 3).ToArray(), 0);
        return (new(inside.ToArray()), new(outside.ToArray()));

        void Sort(Vertex[] piece, int firstEdge)
        {
            if (piece.Length < 3) return;
            var flat = Array.ConvertAll(piece, corner => project(corner.Position));
            Vector2 low = flat.Aggregate(Vector2.Min), high = flat.Aggregate(Vector2.Max);
            for (var i = firstEdge; i < edges.Length; i++)
            {
                var (from, to) = edges[i];
                if (Vector2.LessThanAny(Vector2.Max(from, to), low)
                    || Vector2.GreaterThanAny(Vector2.Min(from, to), high)) continue;
                if (!Crosses(flat, from, to)) continue;
                var (left, right) = Cut(piece, p => Triangulation.Cross(Vector2.Normalize(to - from), project(p) - from));
                Sort(left, i + 1);
                Sort(right, i + 1);
                return;
            }
            var centre = flat.Aggregate(Vector2.Add) / flat.Length;
            Fan(piece, outlines.Count(outline => outline.Contains(centre)) % 2 == 1 ? inside : outside);
        }
    });

    public static Region operator !(Region region) => new(shape =>
    {
        var (inside, outside) = region.Split(shape);
        return (outside, inside);
    });

    public static Region operator &(Region a, Region b) => new(shape =>
    {
        var first = a.Split(shape);
        var second = b.Split(first.Inside);
        return (second.Inside, first.Outside + second.Outside);
    });

    public static Region operator |(Region a, Region b) => !(!a & !b);

    const float Far = 1e6f;
    const float OnBorder = 1e-6f;

    /// <summary>Whether the stretch between two points, and not just its line, passes through a convex piece.</summary>
    static bool Crosses(Vector2[] piece, Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        float first = float.MaxValue, last = float.MinValue;
        for (var i = 0; i < piece.Length; i++)
        {
            Vector2 a = piece[i] - from, b = piece[(i + 1) % piece.Length] - from;
            float sideA = Triangulation.Cross(direction, a), sideB = Triangulation.Cross(direction, b);
            if (sideA < 0 == sideB < 0) continue;
            var along = Vector2.Dot(direction, Vector2.Lerp(a, b, sideA / (sideA - sideB)));
            (first, last) = (Math.Min(first, along), Math.Max(last, along));
        }
        return last > 0 && first < Vector2.Distance(from, to);
    }

    static (Vertex[] Below, Vertex[] Above) Cut(Vertex[] piece, Func<Vector3, float> distance)
    {
        var distances = Array.ConvertAll(piece, corner => distance(corner.Position) is var d && Math.Abs(d) > OnBorder ? d : 0);
        if (distances.Min() >= 0) return ([], piece);
        if (distances.Max() <= 0) return (piece, []);

        List<Vertex> below = [], above = [];
        for (var i = 0; i < piece.Length; i++)
        {
            var next = (i + 1) % piece.Length;
            if (distances[i] <= 0) below.Add(piece[i]);
            if (distances[i] >= 0) above.Add(piece[i]);
            if (distances[i] * distances[next] >= 0) continue;

            // Always from the same end, so that the neighbouring triangle is cut at the very same point.
            var (from, to) = distances[i] < 0 ? (i, next) : (next, i);
            var border = Shape.Between(piece[from], piece[to], distances[from] / (distances[from] - distances[to]));
            below.Add(border);
            above.Add(border);
        }
        return ([.. below], [.. above]);
    }

    static void Fan(Vertex[] piece, List<Vertex> corners)
    {
        for (var i = 2; i < piece.Length; i++) corners.AddRange([piece[0], piece[i - 1], piece[i]]);
    }
}
