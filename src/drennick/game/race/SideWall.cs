/// <summary>Makes the glowing strip of chevrons that marks the road's edge when the bike comes close to it.</summary>
static class SideWall
{
    // The bike fades a wall by the distance to its object; this far out, it stays hidden from the outer lane's middle.
    const float ObjectX = 11;

    // The strip leans from the shoulder against the rail: upright, a rider next to it would see it edge on.
    static readonly Vector2 Foot = new(6.8f, 0.04f), Top = new(7.42f, 0.3f);

    static readonly (float Z, float Opacity)[] Stations = [(0, 1), (8, 1), (16, 0.8f), (26, 0.4f), (40, 0)];

    /// <summary>The side is -1 for the left and 1 for the right.</summary>
    public static MeshRenderer AddTo(SceneObject follower, int side)
    {
        Vertex[] vertices = [.. Stations.SelectMany(station => new[] { Corner(Foot, 1, station), Corner(Top, 0, station) })];
        int[] indices = [.. Enumerable.Range(0, vertices.Length - 2).SelectMany(first => new[] { first, first + 1, first + 2 })];
        var wall = follower.AddChild(side < 0 ? "WallL" : "WallR", new(side * ObjectX, 0, 0));
        return wall.Add(new MeshRenderer(new(vertices, indices), new(Shaders.Wall)));

        Vertex Corner(Vector2 edge, float v, (float Z, float Opacity) station) => new()
        {
            Position = new(side * (edge.X - ObjectX), edge.Y, station.Z),
            Uv = new(0, v),
            Color = new(Vector3.One, station.Opacity),
        };
    }
}
