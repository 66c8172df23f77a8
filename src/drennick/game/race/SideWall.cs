/// <summary>Makes the glowing strip of chevrons that marks the road's edge when the bike comes close to it.</summary>
static class SideWall
{
    // The bike fades a wall by the distance to its object; this far out, it stays hidden from the outer lane's middle.
    const float ObjectX = 11, StripX = 7.3f;

    const float Bottom = 0.1f, Top = 0.75f;

    static readonly (float Z, float Opacity)[] Stations = [(0, 1), (8, 1), (16, 0.8f), (26, 0.4f), (40, 0)];

    /// <summary>The side is -1 for the left and 1 for the right.</summary>
    public static MeshRenderer AddTo(SceneObject follower, int side)
    {
        var x = side * (StripX - ObjectX);
        Vertex[] vertices = [.. Stations.SelectMany(station => new[] { Corner(Bottom, 1, station), Corner(Top, 0, station) })];
        int[] indices = [.. Enumerable.Range(0, vertices.Length - 2).SelectMany(first => new[] { first, first + 1, first + 2 })];
        var wall = follower.AddChild(side < 0 ? "WallL" : "WallR", new(side * ObjectX, 0, 0));
        return wall.Add(new MeshRenderer(new(vertices, indices), new("Corvane/Wall")));

        Vertex Corner(float y, float v, (float Z, float Opacity) station) =>
            new() { Position = new(x, y, station.Z), Uv = new(0, v), Color = new(Vector3.One, station.Opacity) };
    }
}
