namespace Drennick.Engine;

/// <summary>The unit sphere, seen from inside, that a sky is drawn on; its rings crowd at the horizon.</summary>
/// <remarks>Its u runs once round, with 0.5 towards +z; its v is the height from -1 to 1.</remarks>
static class SkySphere
{
    const int Segments = 48;

    static readonly float[] Elevations = [-90, -30, -6, 0, 2, 4, 7, 10, 14, 19, 25, 33, 45, 62, 90];

    public static Mesh Mesh { get; } = Build();

    static Mesh Build()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var elevation in Elevations)
        {
            for (var segment = 0; segment <= Segments; segment++)
            {
                var u = (float)segment / Segments;
                var direction = Rotations.Euler(-elevation, 360 * u - 180, 0).Rotate(Vector3.UnitZ);
                var (here, below) = (vertices.Count, vertices.Count - Segments - 1);
                vertices.Add(new() { Position = direction, Normal = -direction, Uv = new(u, direction.Y), Color = Vector4.One });
                if (below >= 0 && segment < Segments) indices.AddRange([below, here, here + 1, below, here + 1, below + 1]);
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
