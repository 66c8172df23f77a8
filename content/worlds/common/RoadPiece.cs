namespace Drennick.Content.Worlds;

/// <summary>Gathers the scenery of one piece of road and merges it by chunk, grade and material.</summary>
/// <param name="chunkCount">One chunk takes half the draws of two, but shows its finer meshes from further away.</param>
public sealed class RoadPiece(int chunkCount)
{
    public const float Length = 150;

    /// <summary>The longest edge along the road that still follows its bends; ground strips all have this step.</summary>
    public const float Step = 12.5f;

    // How far ahead of the rider a chunk begins when it takes on a grade.
    const float FineWithin = 77.5f, MediumWithin = 250;

    readonly List<(int Chunk, Prop.Part Part)> parts = [];

    float ChunkLength => Length / chunkCount;

    public IEnumerable<Prop.Part> Parts => parts.Select(entry => entry.Part);

    /// <summary>The ground that shows the sun's shadows: the carriageway, and whatever verge is joined to it.</summary>
    public Shape ShadedGround { get; set; } = Strip.Level(-Carriageway.HalfWidth, Carriageway.HalfWidth, 0);

    /// <summary>Adds a thing that is built about its own origin; it changes its grade as a whole.</summary>
    public void Place(Prop prop, float x, float y, float z) =>
        parts.AddRange(Arrival.Planned(prop.Moved(x, y, z)).Select(part => (ChunkAt(z), part)));

    public void Place(Prop prop, Vector3 at) => Place(prop, at.X, at.Y, at.Z);

    /// <summary>
    /// Adds something long that is built in place, such as ground or a rail; each triangle joins its own chunk.
    /// </summary>
    public void Lay(Prop prop)
    {
        foreach (var chunk in Enumerable.Range(0, chunkCount))
        {
            var share = prop.With(shape => shape.Where((centre, _) => ChunkAt(centre.Z) == chunk));
            parts.AddRange(Arrival.Planned(share).Select(part => (chunk, part)));
        }
    }

    /// <summary>Replaces every part, within its chunk.</summary>
    public void Change(Func<Prop.Part, Prop.Part> change)
    {
        for (var i = 0; i < parts.Count; i++) parts[i] = (parts[i].Chunk, change(parts[i].Part));
    }

    public SceneObject ToTemplate(string name)
    {
        var (root, model) = (new SceneObject(name), new SceneObject("Model"));
        model.Transform.SetParent(root.Transform);
        var (fine, medium) = (FineWithin + ChunkLength / 2, MediumWithin + ChunkLength / 2);
        (Grade, float, float)[] ranges =
            [(Grade.Fine, 0, fine), (Grade.Medium, fine, medium), (Grade.Coarse, medium, float.MaxValue)];
        foreach (var chunk in Enumerable.Range(0, chunkCount))
        {
            foreach (var (grade, from, to) in ranges)
            {
                var centre = new Vector3(0, 0, (chunk + 0.5f) * ChunkLength);
                var holder = new SceneObject($"Chunk{chunk}_{grade}");
                holder.Transform.SetParent(model.Transform);
                holder.Transform.LocalPosition = centre;
                holder.Add(new MeshRenderer { Parts = Merged(chunk, grade, centre), VisibleFrom = from, VisibleTo = to });
            }
        }
        root.Add(new Road { length = Length, Model = model, skyline = Skyline.Of(model, Length) });
        return root;
    }

    MeshPart[] Merged(int chunk, Grade grade, Vector3 centre) =>
    [
        .. from entry in parts
           where entry.Chunk == chunk && entry.Part.Grade.HasFlag(grade) && entry.Part.Shape.TriangleCount > 0
           group Arrival.Marked(entry.Part, grade) by entry.Part.Material into same
           select new MeshPart(Shape.Join([.. same]).Moved(-centre).ToMesh(), same.Key),
    ];

    int ChunkAt(float z) => Math.Clamp((int)(z / ChunkLength), 0, chunkCount - 1);
}
