namespace Drennick.Engine;

/// <summary>Triangles; the front of triangle (a, b, c) faces along cross(b - a, c - a).</summary>
public sealed class Mesh : Asset
{
    Vertex[]? vertices;
    Func<Vertex[]>? readBack;
    int[] indices;
    int vertexCount, indexCount;

    /// <summary>An empty mesh, to be filled with <see cref="Set"/> as often as needed.</summary>
    public Mesh() : this([], []) { }

    /// <summary>A mesh that keeps the two arrays.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices, vertexCount, indexCount) = (vertices, indices, vertices.Length, indices.Length);
        Measure();
    }

    public ReadOnlySpan<Vertex> Vertices => (vertices ??= readBack!()).AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that a device knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the content with a copy of the given one; allocates only to grow.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        (vertexCount, indexCount) = (newVertices.Length, newIndices.Length);
        if (vertices is null || vertices.Length < vertexCount) vertices = new Vertex[vertexCount * 2];
        if (indices.Length < indexCount) indices = new int[indexCount * 2];
        newVertices.CopyTo(vertices);
        newIndices.CopyTo(indices);
        Version++;
        Measure();
    }

    /// <summary>
    /// Called by a device that has its own copy: the vertices are dropped, and fetched again only if asked for.
    /// </summary>
    public void LeaveVerticesTo(Func<Vertex[]> deviceCopy) => (vertices, readBack) = (null, deviceCopy);

    /// <summary>A white rectangle in the xy plane, around the origin, facing -z, showing a whole picture upright.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        return new([Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) => new()
        {
            Position = new((u - 0.5f) * width, (0.5f - v) * height, 0),
            Normal = -Vector3.UnitZ,
            Uv = new(u, v),
            Color = Vector4.One,
            Finish = Vector4.UnitX,
        };
    }

    void Measure()
    {
        var bounds = vertexCount == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in Vertices) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }
}
