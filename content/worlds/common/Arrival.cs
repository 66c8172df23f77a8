namespace Drennick.Content.Worlds;

/// <summary>Hands the grades of scenery over to one another so that nothing is seen to appear or change all at once.</summary>
/// <remarks>
/// Surfaces dissolve: what a grade adds comes in pixel by pixel, while a copy of what it drops goes out in the pixels that
/// the other takes. The shaders read which from the vertices' finish z. Halos fade in instead.
/// </remarks>
static class Arrival
{
    // The finish z by which the shader tells what dissolves in from what dissolves out.
    const float Arrives = 1, Leaves = 0.5f;

    static readonly ShaderName Cutout = "CUTOUT", Dissolve = "DISSOLVE";

    /// <summary>The parts of one prop, with a copy of each that dissolves out where a finer grade does without it.</summary>
    public static IEnumerable<Prop.Part> Planned(Prop prop) => prop.Parts.Concat(prop.Parts.SelectMany(Leaving));

    /// <summary>The part's shape for the mesh of one grade.</summary>
    public static Shape Marked(Prop.Part part, Grade grade)
    {
        if (!IsDissolving(part) && HandsOver(part.Grade) && part.Material.Shader.Name == Shaders.Surface)
            throw new InvalidOperationException($"\"{part.Material.Name}\" changes between grades, so it must dissolve.");

        // No halo stands in for another, so each fades in whatever becomes of its lamp.
        var share = IsDissolving(part) ? part.IsLeaving ? Leaves : ArrivesAt(part.Grade, grade) ? Arrives : 0
            : part.Material.Shader.Name == Shaders.Glow && grade == Coarsest(part.Grade) ? 1 : 0;
        return part.Shape.With(corner => corner with { Finish = corner.Finish with { Z = share } });
    }

    /// <summary>A copy of what dissolves for each finer grade that does without it, to go out as that grade comes in.</summary>
    static IEnumerable<Prop.Part> Leaving(Prop.Part part) =>
        from grade in (Grade[])[Grade.Fine, Grade.Medium]
        where IsDissolving(part) && part.Shape.TriangleCount > 0 && !part.Grade.HasFlag(grade)
            && part.Grade.HasFlag(Coarser(grade))
        select part with { Grade = grade, IsLeaving = true };

    /// <summary>Whether the mesh of that grade is the first, coming nearer, to have the part.</summary>
    static bool ArrivesAt(Grade grades, Grade grade) => grade != Grade.Coarse && grades.HasFlag(grade)
        && !grades.HasFlag(Coarser(grade));

    /// <summary>Whether a part of these grades is in one grade's mesh and not in the next finer or coarser one's.</summary>
    static bool HandsOver(Grade grades) => (grades & Grade.All) is not (Grade.All or 0);

    static Grade Coarser(Grade grade) => (Grade)((int)grade << 1);

    static bool IsDissolving(Prop.Part part) => part.Material.Values.Keywords is var keywords
        && (keywords.Contains(Cutout) || keywords.Contains(Dissolve) || part.Material.Shader.Name == Shaders.Decal);

    static Grade Coarsest(Grade grades) => Array.Find([Grade.Coarse, Grade.Medium, Grade.Fine], grade => grades.HasFlag(grade));
}
