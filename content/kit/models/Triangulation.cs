namespace Drennick.Content;

/// <summary>Fills an anticlockwise polygon with triangles by clipping its ears.</summary>
static class Triangulation
{
    /// <summary>Three indices of points to a triangle.</summary>
    public static List<int> Of(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).Where(i => points[i] != points[(i + 1) % points.Length]).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // The shortest cut leaves the fewest slivers. A polygon that crosses itself may have no ear, and is cut anyhow.
            var byLength = Enumerable.Range(0, left.Count)
                .OrderBy(i => Vector2.DistanceSquared(points[At(i - 1)], points[At(i + 1)])).ToList();
            var ear = byLength.FirstOrDefault(IsEar, byLength[0]);
            triangles.AddRange([At(ear - 1), At(ear), At(ear + 1)]);
            left.RemoveAt(ear);
        }
        return triangles;

        int At(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            Vector2 a = points[At(i - 1)], b = points[At(i)], c = points[At(i + 1)];
            return Cross(b - a, c - b) > 1e-4f * (b - a).Length() * (c - b).Length()
                && !left.Select(other => points[other]).Any(p =>
                    p != a && p != b && p != c
                    && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
