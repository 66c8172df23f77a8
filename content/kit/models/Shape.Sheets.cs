namespace Drennick.Content;

public sealed partial class Shape
{
    /// <summary>A flat polygon, concave or not, facing along cross(second - first, third - first) if it is convex.</summary>
    public static Shape Polygon(params Vector3[] points)
    {
        var toPlane = Quaternion.Inverse(Rotations.Look(Unit(RingFacing(points))));
        var flat = points.Select(point => toPlane.Rotate(point - points[0])).Select(point => new Vector2(point.X, point.Y));
        return Solidified([.. Triangulation.Of([.. flat]).Select(i => Corner(points[i]))]).Smoothed(180);
    }

    /// <summary>A rectangle about the origin that shows a whole picture to someone looking along +z.</summary>
    public static Shape Card(float width, float height) => Card(Outline.Rectangle(width, height));

    /// <summary>A flat outline that shows a picture, stretched over its bounds, to someone looking along +z.</summary>
    public static Shape Card(Outline outline)
    {
        var sheet = Polygon(outline.AtZ(0)).Facing(-Vector3.UnitZ);
        var bounds = sheet.Bounds;
        return sheet.Mapped(new(bounds.Min.X, bounds.Max.Y, 0), new(bounds.Size.X, 0, 0), new(0, -bounds.Size.Y, 0));
    }

    /// <summary>
    /// A sheet of the points for u and v from 0 to 1, which are also its texture coordinates; see <see cref="Facing"/>.
    /// </summary>
    public static Shape Surface(int uSteps, int vSteps, Func<float, float, Vector3> point)
    {
        var (columns, rows) = (Detail.Steps(uSteps), Detail.Steps(vSteps));
        return Grid([.. Fractions(rows).Select(v => Fractions(columns).Select(u => point(u, v)).ToArray())], closed: false)
            .Smoothed();
    }

    /// <summary>Ground between two corners (x, z), its height given for each x and z.</summary>
    public static Shape Terrain(Vector2 from, Vector2 to, int xSteps, int zSteps, Func<float, float, float> height) =>
        Surface(xSteps, zSteps, (u, v) =>
        {
            var (x, z) = (float.Lerp(from.X, to.X, u), float.Lerp(from.Y, to.Y, v));
            return new(x, height(x, z), z);
        }).Facing(Vector3.UnitY).Smoothed(180);

    /// <summary>
    /// A smooth panel through rows of equally many points, facing the way it bulges; a doubled row or point is a crease.
    /// </summary>
    public static Shape Patch(Vector3[][] rows, int steps = 4, int stepsInRow = 4) =>
        Grid(Blended([.. rows.Select(row => Spline.Through(row, stepsInRow))], steps), closed: false).Outward()
            .Smoothed(PanelCrease);

    const float PanelCrease = 32;

    /// <summary>Joins rows of points by quads; u runs along a row and v from the first row to the last.</summary>
    static Shape Grid(Vector3[][] rows, bool closed, Func<int, int, Paint>? paint = null)
    {
        var count = rows[0].Length;
        var columns = closed ? count : count - 1;
        var all = new List<Vertex>();
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Vertex a = At(row, column), b = At(row, column + 1), c = At(row + 1, column + 1), d = At(row + 1, column);
                // The shorter diagonal folds least, and is the same on both halves of a symmetric body.
                var isShorter = Vector3.Distance(a.Position, c.Position) <= Vector3.Distance(b.Position, d.Position) * 1.0001f;
                Vertex[] quad = isShorter ? [a, b, c, a, c, d] : [a, b, d, b, c, d];
                all.AddRange(paint is null ? quad : quad.Select(paint(row, column).On));
            }
        }
        return Solidified([.. all]);

        Vertex At(int row, int column) =>
            Corner(rows[row][column % count], new((float)column / columns, (float)row / (rows.Length - 1)));
    }

    /// <summary>Leaves out the triangles that have collapsed to a line.</summary>
    static Shape Solidified(Vertex[] all) => new(all.Chunk(3)
        .Where(triangle => triangle.Select(corner => Snapped(corner.Position)).Distinct().Count() == 3)
        .SelectMany(triangle => triangle).ToArray());

    static Vector3[][] Blended(Vector3[][] rows, int steps)
    {
        if (rows.Any(row => row.Length != rows[0].Length)) throw new ArgumentException("All sections need equally many points.");
        var gaps = rows.Zip(rows.Skip(1), (a, b) => a.Zip(b, Vector3.Distance).Average()).ToArray();
        var rails = rows[0].Select((_, i) => Spline.Taut([.. rows.Select(row => row[i])], gaps, steps)).ToArray();
        return [.. rails[0].Select((_, i) => rails.Select(rail => rail[i]).ToArray())];
    }

    static Vector3 RingFacing(Vector3[] ring) =>
        ring.Select((point, i) => Vector3.Cross(point - ring[0], ring[(i + 1) % ring.Length] - ring[0])).Aggregate(Vector3.Add);

    static IEnumerable<float> Fractions(int steps) => Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);
}
