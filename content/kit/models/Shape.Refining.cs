namespace Drennick.Content;

public sealed partial class Shape
{
    /// <summary>The angle in degrees between two faces from which their edge is drawn sharp.</summary>
    public const float Crease = 48;

    /// <summary>New normals, shared by faces that meet at less than the angle; 0 gives facets and 180 no edge at all.</summary>
    public Shape Smoothed(float crease = Crease)
    {
        var all = Corners.ToArray();
        var facings = new Vector3[all.Length / 3];
        var weights = new float[all.Length];
        var welded = new Dictionary<Vector3, List<int>>();
        for (var i = 0; i < all.Length; i++)
        {
            var first = i - i % 3;
            var area = AreaVector(all, first);
            Vector3 here = all[i].Position, next = all[first + (i + 1) % 3].Position, last = all[first + (i + 2) % 3].Position;
            facings[i / 3] = Unit(area);
            // Weighing by area keeps a large face flat and leaves the rounding to its bevel.
            weights[i] = area.Length() * MathF.Atan2(area.Length(), Vector3.Dot(next - here, last - here));
            if (!welded.TryGetValue(Snapped(here), out var group)) welded[Snapped(here)] = group = [];
            group.Add(i);
        }

        var least = MathF.Cos(crease * Maths.DegreesToRadians) - 1e-4f;
        foreach (var group in welded.Values)
        {
            foreach (var i in group)
            {
                var sum = Vector3.Zero;
                foreach (var other in group)
                    if (Vector3.Dot(facings[i / 3], facings[other / 3]) >= least) sum += facings[other / 3] * weights[other];
                all[i].Normal = Unit(sum);
            }
        }
        return new(all);
    }

    /// <summary>Halves edges until none is longer than the length, so that bending or occlusion has corners to work on.</summary>
    public Shape Subdivided(float longestEdge)
    {
        var all = Corners;
        var fine = new List<Vertex>();
        for (var i = 0; i < all.Length; i += 3) Halve(all[i], all[i + 1], all[i + 2]);
        return new(fine.ToArray());

        void Halve(Vertex a, Vertex b, Vertex c)
        {
            float ab = Length(a, b), bc = Length(b, c), ca = Length(c, a);
            if (bc > ab && bc >= ca) (a, b, c) = (b, c, a);
            else if (ca > ab) (a, b, c) = (c, a, b);

            if (Length(a, b) <= longestEdge)
            {
                fine.AddRange([a, b, c]);
                return;
            }
            var middle = Between(a, b, 0.5f);
            Halve(a, middle, c);
            Halve(middle, b, c);
        }

        static float Length(in Vertex a, in Vertex b) => Vector3.Distance(a.Position, b.Position);
    }

    /// <summary>Makes a sheet solid with a back and a rim behind it, in another paint if one is given.</summary>
    public Shape Thickened(float thickness, Paint? inner = null)
    {
        var back = Smoothed(180).Inflated(-thickness);
        var rim = new List<Vertex>();
        foreach (var (from, to) in OpenEdges())
            rim.AddRange([Corners[to], Corners[from], back.Corners[from], Corners[to], back.Corners[from], back.Corners[to]]);
        return [this, (inner is { } paint ? back.Painted(paint) : back).Flipped(), new Shape(rim.ToArray()).Smoothed()];
    }

    /// <summary>The edges that have no triangle on their other side, as indices of corners.</summary>
    public List<(int From, int To)> OpenEdges()
    {
        var points = Corners.ToArray().Select(corner => Snapped(corner.Position)).ToArray();
        var edges = Enumerable.Range(0, points.Length).Select(i => (From: i, To: i - i % 3 + (i + 1) % 3)).ToList();
        var known = edges.Select(edge => (points[edge.From], points[edge.To])).ToHashSet();
        return edges.FindAll(edge => !known.Contains((points[edge.To], points[edge.From])));
    }
}
