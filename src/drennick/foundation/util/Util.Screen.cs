public static partial class Util
{
    const float ReferenceHeight = 750;

    /// <summary>From interface units to pixels.</summary>
    public static float GetScreenPos(float pos) => pos / ReferenceHeight * Device.ScreenHeight;

    public static Vector3 GetScreenPos(Vector3 pos) => new(GetScreenPos(pos.X), GetScreenPos(pos.Y), pos.Z);

    /// <summary>From pixels to interface units.</summary>
    public static float GetWorldPos(float pos) => pos / Device.ScreenHeight * ReferenceHeight;

    public static Vector3 GetWorldPos(Vector3 pos) => new(GetWorldPos(pos.X), GetWorldPos(pos.Y), pos.Z);

    /// <summary>Gives the renderer a mesh of its own, every vertex in one colour.</summary>
    public static void SetVertexColor(MeshRenderer mr, Color col)
    {
        var shared = mr.Mesh!;
        var vertices = shared.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan()) vertex.Color = col.Linear;
        mr.Parts[0] = new(new(vertices, shared.Indices.ToArray()), mr.Parts[0].Material);
    }
}
