namespace Drennick.Content.Worlds;

/// <summary>Measures how high the scenery over a road piece's carriageway stands, for the helicopter to keep above.</summary>
static class Skyline
{
    // In metres: as far as the rotor reaches from the road's middle, and the step at which edges are sampled.
    const float Reach = 6.5f, Step = 1;

    // What begins this high, with this much clear air under it all along the piece, is flown under.
    const float Lofty = 15.5f, Headroom = 6;

    public static float[] Of(SceneObject model, float length)
    {
        List<Vector3> points = [.. EdgesOf(model).SelectMany(PointsAlong).Where(point => MathF.Abs(point.X) < Reach)];
        var top = TopOfLowestLayer(points.Select(point => point.Y));

        var heights = new float[(int)(length / Road.SkylineStep)];
        foreach (var point in points.Where(point => point.Y <= top))
        {
            ref var height = ref heights[Math.Clamp((int)(point.Z / Road.SkylineStep), 0, heights.Length - 1)];
            height = MathF.Max(height, point.Y);
        }
        return heights;
    }

    static float TopOfLowestLayer(IEnumerable<float> heights) =>
        heights.Order().Aggregate(0f, (top, height) => height > Lofty && height > top + Headroom ? top : height);

    static IEnumerable<(Vector3 From, Vector3 To)> EdgesOf(SceneObject model) =>
        from renderer in model.GetAllInChildren<MeshRenderer>()
        where renderer.VisibleFrom == 0
        from part in renderer.Parts
        from triangle in part.Mesh.Indices.ToArray().Chunk(3)
        let corners = Array.ConvertAll(triangle, index => renderer.Transform.ToWorld(part.Mesh.Vertices[index].Position))
        where corners.Min(corner => corner.X) < Reach && corners.Max(corner => corner.X) > -Reach
        from side in Enumerable.Range(0, 3)
        select (corners[side], corners[(side + 1) % 3]);

    static IEnumerable<Vector3> PointsAlong((Vector3 From, Vector3 To) edge)
    {
        var count = (int)(Vector3.Distance(edge.From, edge.To) / Step) + 1;
        return Enumerable.Range(0, count).Select(i => Vector3.Lerp(edge.From, edge.To, (float)i / count));
    }
}
