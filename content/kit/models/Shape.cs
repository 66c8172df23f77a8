using System.Runtime.CompilerServices;

namespace Drennick.Content;

/// <summary>
/// An unchanging heap of triangles: every operation gives a new shape, and <c>[a, b]</c> or <c>a + b</c> joins them.
/// </summary>
/// <remarks>A triangle faces along cross(b - a, c - a). Solids come out facing outwards, smoothed and matte white.</remarks>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed partial class Shape
{
    readonly Shape[] parts = [];
    Vertex[]? corners;

    /// <summary>A shape of three corners to a triangle.</summary>
    public Shape(Vertex[] corners) => this.corners = corners;

    Shape(Shape[] parts) => this.parts = parts;

    public ReadOnlySpan<Vertex> Corners => corners ??= Flatten();

    public int TriangleCount => Corners.Length / 3;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var corner in Corners) bounds = bounds.Including(corner.Position);
            return bounds;
        }
    }

    /// <summary>The volume enclosed; negative when the shape is inside out.</summary>
    public float Volume
    {
        get
        {
            var all = Corners;
            var (centre, sum) = (Bounds.Center, 0.0);
            for (var i = 0; i < all.Length; i += 3) sum += Vector3.Dot(all[i].Position - centre, AreaVector(all, i));
            return (float)(sum / 6);
        }
    }

    public static Shape Join(params ReadOnlySpan<Shape> shapes) => new(shapes.ToArray());

    /// <summary>Joins the shapes made for 0 up to the count.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    public static Shape operator +(Shape a, Shape b) => [a, b];

    /// <summary>Gives collection expressions their element type.</summary>
    public IEnumerator<Shape> GetEnumerator() { yield return this; }

    /// <summary>Changes each corner on its own.</summary>
    public Shape With(Func<Vertex, Vertex> change)
    {
        var changed = Corners.ToArray();
        for (var i = 0; i < changed.Length; i++) changed[i] = change(changed[i]);
        return new(changed);
    }

    /// <summary>Keeps the triangles for which the test of their centre and facing holds.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep)
    {
        var all = Corners;
        var kept = new List<Vertex>();
        for (var i = 0; i < all.Length; i += 3)
            if (keep(Centre(all, i), Unit(AreaVector(all, i)))) kept.AddRange(all.Slice(i, 3));
        return new(kept.ToArray());
    }

    /// <summary>A mesh in which equal corners are one vertex.</summary>
    public Mesh ToMesh()
    {
        var known = new Dictionary<(Vector3, Vector3, Vector2, Vector4, Vector4), int>();
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (ref readonly var corner in Corners)
        {
            var key = (Snapped(corner.Position), Vector3.Round(corner.Normal * 200), corner.Uv,
                Vector4.Round(corner.Color * 4096), Vector4.Round(corner.Finish * 255));
            if (known.TryAdd(key, vertices.Count)) vertices.Add(corner);
            indices.Add(known[key]);
        }
        return new([.. vertices], [.. indices]);
    }

    Vertex[] Flatten()
    {
        var all = new List<Vertex>();
        var pending = new Stack<Shape>([this]);
        while (pending.TryPop(out var shape))
        {
            if (shape.corners is { } ready) all.AddRange(ready);
            else for (var i = shape.parts.Length - 1; i >= 0; i--) pending.Push(shape.parts[i]);
        }
        return [.. all];
    }

    static Vertex Corner(Vector3 position, Vector2 uv = default) =>
        new() { Position = position, Uv = uv, Color = Vector4.One, Finish = Vector4.UnitX };

    /// <summary>Along the triangle's facing and twice as long as its area.</summary>
    static Vector3 AreaVector(ReadOnlySpan<Vertex> all, int first) =>
        Vector3.Cross(all[first + 1].Position - all[first].Position, all[first + 2].Position - all[first].Position);

    static Vector3 Centre(ReadOnlySpan<Vertex> all, int first) =>
        (all[first].Position + all[first + 1].Position + all[first + 2].Position) / 3;

    /// <summary>Equal for positions that weld: those within a twentieth of a millimetre.</summary>
    static Vector3 Snapped(Vector3 position) => Vector3.Round(position * 20011) + Vector3.Zero;

    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    internal static Vertex Between(in Vertex a, in Vertex b, float t) => new()
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        Color = Vector4.Lerp(a.Color, b.Color, t),
        Finish = Vector4.Lerp(a.Finish, b.Finish, t),
    };
}
