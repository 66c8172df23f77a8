/*
 * Finds the nearest triangle a ray meets without testing them all. The constructor turns the
 * shape's corners into triangles, and Build sorts that array in place while laying out nodes depth
 * first, so a leaf is just a range of it. Cast walks the nodes with a stack of its own and leaves
 * the exact test to Meet. At then blends a hit back into a vertex from the shape's corners.
 */
namespace Drennick.Content;

/// <summary>A tree of boxes around a shape's triangles that finds what a ray hits.</summary>
public sealed class RayTree
{
    const int LeafSize = 4;

    /// <summary>
    /// A leaf holds triangles from First on; a branch has none, and its children are the next node and node First.
    /// </summary>
    readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count);

    /// <summary>
    /// FirstCorner still points into the shape's corners after Build has reordered the triangles.
    /// </summary>
    readonly record struct Triangle(Vector3 Origin, Vector3 ToSecond, Vector3 ToThird, int FirstCorner)
    {
        public Vector3 Centre => Origin + (ToSecond + ToThird) / 3;
    }

    /// <summary>Where a ray met a triangle: U and V are the shares of its second and third corner.</summary>
    public readonly record struct Hit(float Distance, int FirstCorner, float U, float V, bool IsFromBehind);

    readonly Shape shape;
    readonly Triangle[] triangles;
    readonly Node[] nodes;

    public RayTree(Shape shape)
    {
        this.shape = shape;
        var all = shape.Corners;
        triangles = new Triangle[shape.TriangleCount];
        for (var i = 0; i < all.Length; i += 3)
        {
            var origin = all[i].Position;
            triangles[i / 3] = new(origin, all[i + 1].Position - origin, all[i + 2].Position - origin, i);
        }
        var built = new List<Node>();
        if (triangles.Length > 0) Build(built, new float[triangles.Length], 0, triangles.Length);
        nodes = [.. built];
    }

    /// <summary>The nearest hit within reach along a direction of unit length.</summary>
    public Hit? Cast(Vector3 from, Vector3 direction, float reach = 1e9f)
    {
        if (nodes.Length == 0) return null;
        // The tiny offset keeps a zero component from giving infinity, which times a zero distance
        // would be NaN.
        var inverse = Vector3.One / (direction + new Vector3(1e-20f));
        Hit? nearest = null;
        // A branch takes one entry and adds two, so the stack grows by one per level; halving the
        // triangles keeps the levels well below 64.
        Span<int> pending = stackalloc int[64];
        pending[0] = 0;
        for (var count = 1; count > 0;)
        {
            var index = pending[--count];
            ref readonly var node = ref nodes[index];
            Vector3 a = (node.Min - from) * inverse, b = (node.Max - from) * inverse;
            Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
            var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            // Each hit shortens reach, so boxes that begin beyond the nearest hit so far are
            // skipped.
            if (enter > float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach))) continue;

            if (node.Count == 0)
            {
                pending[count++] = node.First;
                pending[count++] = index + 1;
            }
            for (var i = node.First; i < node.First + node.Count; i++)
                if (Meet(triangles[i], from, direction, reach) is { } hit) (nearest, reach) = (hit, hit.Distance);
        }
        return nearest;
    }

    /// <summary>The surface where it was hit.</summary>
    public Vertex At(Hit hit)
    {
        var corners = shape.Corners.Slice(hit.FirstCorner, 3);
        // With U 0.2 and V 0.3 the inner blend is 0.6 and the outer 0.5, which weighs the corners
        // 0.5, 0.2 and 0.3. The floor avoids 0 / 0 at the first corner.
        return Shape.Between(corners[0], Shape.Between(corners[1], corners[2], hit.V / Math.Max(hit.U + hit.V, 1e-9f)),
            hit.U + hit.V);
    }

    static Hit? Meet(in Triangle triangle, Vector3 from, Vector3 direction, float reach)
    {
        var across = Vector3.Cross(direction, triangle.ToThird);
        var determinant = Vector3.Dot(triangle.ToSecond, across);
        var offset = from - triangle.Origin;
        var u = Vector3.Dot(offset, across) / determinant;
        // Written as a negated range so that NaN, from a ray in the triangle's plane, is rejected
        // too.
        if (u is not (>= 0 and <= 1)) return null;

        var up = Vector3.Cross(offset, triangle.ToSecond);
        float v = Vector3.Dot(direction, up) / determinant, distance = Vector3.Dot(triangle.ToThird, up) / determinant;
        return v >= 0 && u + v <= 1 && distance > 0 && distance < reach
            ? new(distance, triangle.FirstCorner, u, v, determinant < 0) : null;
    }

    void Build(List<Node> built, float[] keys, int first, int count)
    {
        Bounds box = Bounds.Empty, centres = Bounds.Empty;
        foreach (var t in triangles.AsSpan(first, count))
        {
            box = box.Including(t.Origin).Including(t.Origin + t.ToSecond).Including(t.Origin + t.ToThird);
            centres = centres.Including(t.Centre);
        }
        var index = built.Count;
        // The margin gives flat boxes some thickness, so that rounding doesn't lose hits on them.
        built.Add(new(box.Min - new Vector3(1e-5f), box.Max + new Vector3(1e-5f), first, count));
        if (count <= LeafSize) return;

        var size = centres.Size;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        for (var i = first; i < first + count; i++) keys[i] = triangles[i].Centre[axis];
        // Splitting by count, not position, ends the recursion even where all centres coincide.
        Array.Sort(keys, triangles, first, count);
        Build(built, keys, first, count / 2);
        // Must run between the two calls, when the list's length is the second child's index: 10
        // triangles put the first half in nodes 1 to 3, so the root's First becomes 4.
        built[index] = built[index] with { First = built.Count, Count = 0 };
        Build(built, keys, first + count / 2, count - count / 2);
    }
}
