namespace Drennick.Content.Traffic;

/// <summary>Lets one description of a vehicle give all its grades, and hands them over to one another by distance.</summary>
static class Lod
{
    /// <summary>In metres from the camera.</summary>
    public const float CloseTo = 32, MiddleTo = 110;

    static readonly float[] Levels = [1, 0.4f, 0.15f];

    // The finer of two grades comes in pixel by pixel while a copy of the coarser leaves in the pixels that it takes, since
    // their shells and their paint differ. The coarsest is lit as the middle one is, which costs little on a car of a few
    // pixels, so that its paint doesn't change its look as it comes nearer.
    static readonly Material Glossy = Materials.Surface("TrafficClose", "REFLECT", "DISSOLVE");
    static readonly Material Plain = Materials.Surface("TrafficMiddle");
    static readonly Material Dissolving = Materials.Surface("TrafficDissolving", "DISSOLVE");

    // The texture coordinates by which the shader tells what dissolves in from what dissolves out.
    static readonly Vector2 Arrives = Vector2.UnitX, Leaves = new(0.5f, 0);

    // Where a grade has wholly arrived, as a share of its reach.
    const float Arrived = 1 - Renderer.ArrivalShare;

    public static Grade Now => (Grade)Array.IndexOf(Levels, Detail.Level);

    public static T Pick<T>(T close, T middle, T far) => Now switch { Grade.Close => close, Grade.Middle => middle, _ => far };

    /// <summary>Parts that only the finest grade has.</summary>
    public static Shape Fine(params Shape[] parts) =>
        Now == Grade.Close ? Shape.Join(parts) : [];

    /// <summary>Parts that the coarsest grade does without.</summary>
    public static Shape Near(params Shape[] parts) => Now != Grade.Far ? [.. parts] : [];

    /// <summary>
    /// One shape for each grade, finest first, and then the two coarser again to leave as the next finer arrives.
    /// </summary>
    public static Shape[] Build(Func<Shape> describe)
    {
        var grades = Levels.Select(level => Detail.At(level, describe)).ToArray();
        return [Marked(grades[0], Arrives), Marked(grades[1], Arrives), Marked(grades[2], Vector2.Zero),
            Marked(grades[1], Leaves), Marked(grades[2], Leaves)];
    }

    static Shape Marked(Shape shape, Vector2 uv) => shape.With(corner => corner with { Uv = uv });

    /// <summary>Adds one child for each grade.</summary>
    public static void AddGrades(this SceneObject parent, IReadOnlyList<Mesh> grades)
    {
        parent.AddChild("close").Add(new MeshRenderer(grades[0], Glossy) { VisibleTo = CloseTo });
        parent.AddChild("middle leaving")
            .Add(new MeshRenderer(grades[3], Dissolving) { VisibleFrom = Arrived * CloseTo, VisibleTo = CloseTo });
        parent.AddChild("middle").Add(new MeshRenderer(grades[1], Dissolving) { VisibleFrom = CloseTo, VisibleTo = MiddleTo });
        parent.AddChild("far leaving")
            .Add(new MeshRenderer(grades[4], Dissolving) { VisibleFrom = Arrived * MiddleTo, VisibleTo = MiddleTo });
        parent.AddChild("far").Add(new MeshRenderer(grades[2], Plain) { VisibleFrom = MiddleTo });
    }

    /// <summary>Adds a moving part that the coarser grades have built in. It lasts until they have surely taken over.</summary>
    public static SceneObject AddClosePart(this SceneObject parent, string name, Vector3 at, Mesh mesh)
    {
        var part = parent.AddChild(name, at);
        part.Add(new MeshRenderer(mesh, Plain) { VisibleTo = CloseTo + at.Length() });
        return part;
    }
}
