namespace Drennick.Content.Worlds;

/// <summary>Things that run along the road, made from their cross-section: ground, kerbs, walls and rails.</summary>
/// <remarks>A section of (x, y) that runs to the right faces up, and one that rises faces left. Uv is metres.</remarks>
public static class Strip
{
    public static Shape Level(float left, float right, float y, float from = 0, float to = RoadPiece.Length) =>
        Of([new(left, y), new(right, y)], from, to);

    public static Shape Of(Vector2[] section, float from = 0, float to = RoadPiece.Length, float step = RoadPiece.Step) =>
        Of(_ => section, from, to, step);

    /// <summary>A strip whose section changes with z, always with equally many points.</summary>
    public static Shape Of(Func<float, Vector2[]> section, float from = 0, float to = RoadPiece.Length,
        float step = RoadPiece.Step)
    {
        var inner = Enumerable.Range((int)MathF.Floor(from / step) + 1, (int)((to - from) / step) + 1).Select(i => i * step);
        float[] stations = [from, .. inner.Where(z => z > from + 0.01f && z < to - 0.01f), to];
        var rows = stations.Select(z => Row(section(z), z)).ToArray();
        var corners = new List<Vertex>();
        foreach (var (near, far) in rows.Zip(rows.Skip(1)))
            for (var i = 0; i < near.Length - 1; i++)
                corners.AddRange([near[i], far[i], far[i + 1], near[i], far[i + 1], near[i + 1]]);
        return new Shape([.. corners]).Smoothed(35);
    }

    /// <summary>With a picture repeating every so many metres; the length must go evenly into a piece.</summary>
    public static Shape Tiled(this Shape strip, float width, float length) =>
        strip.With(corner => corner with { Uv = corner.Uv / new Vector2(width, length) });

    static Vertex[] Row(Vector2[] section, float z)
    {
        var (row, across) = (new Vertex[section.Length], section[0].X);
        for (var i = 0; i < row.Length; i++)
        {
            if (i > 0) across += Vector2.Distance(section[i - 1], section[i]);
            row[i] = new() { Position = new(section[i], z), Uv = new(across, z), Color = Vector4.One, Finish = Vector4.UnitX };
        }
        return row;
    }
}
