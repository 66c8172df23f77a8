namespace Drennick.Content.Worlds;

/// <summary>Brings in gently what the coarser grades lack: low things rise out of the ground, and layers fade in.</summary>
/// <remarks>
/// The shaders read how much from the vertices' finish z. Foliage and blended layers hand over at every grade instead:
/// what a grade adds comes in, pixel by pixel or by fading, while a copy of what it drops goes out.
/// </remarks>
static class Arrival
{
    /// <summary>The metres that the shader "Surface" makes of a finish z of 1. Anything taller would be seen to rise.</summary>
    const float GreatestRise = 8;

    // The finish z by which the shader tells what dissolves in from what dissolves out.
    const float Arrives = 1, Leaves = 0.5f;

    static readonly ShaderName Cutout = "CUTOUT";

    /// <summary>The parts of one prop, which arrives as a whole at its coarsest grade.</summary>
    public static IEnumerable<Prop.Part> Planned(Prop prop) => Rising(prop).Concat(prop.Parts.SelectMany(Leaving));

    /// <summary>The part's shape for the mesh of one grade.</summary>
    public static Shape Marked(Prop.Part part, Grade grade)
    {
        // No halo stands in for another, so each fades in whatever becomes of its lamp.
        var share = IsDissolving(part) ? part.IsLeaving ? Leaves : ArrivesAt(part.Grade, grade) ? Arrives : 0
            : grade != Coarsest(part.Grade) ? 0 : part.Material.Shader.Name == "Corvane/Glow" ? 1 : part.Arriving;
        return part.Shape.With(corner => corner with { Finish = corner.Finish with { Z = share } });
    }

    static IEnumerable<Prop.Part> Rising(Prop prop)
    {
        var drawn = prop.Parts.Where(part => Coarsest(part.Grade) != 0 && part.Shape.TriangleCount > 0).ToList();
        var first = Coarsest(drawn.Aggregate(default(Grade), (grades, part) => grades | part.Grade));
        if (first is Grade.Coarse or 0) return prop.Parts;

        var rise = Shape.Join([.. drawn.Select(part => part.Shape)]).Bounds.Size.Y / GreatestRise;
        return prop.Parts.Select(part => !part.Grade.HasFlag(first) ? part
            : part with { Arriving = !IsSolid(part) ? 1 : rise <= 1 ? rise : 0 });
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

    static Grade Coarser(Grade grade) => (Grade)((int)grade << 1);

    static bool IsDissolving(Prop.Part part) =>
        part.Material.Values.Keywords.Contains(Cutout) || part.Material.Shader.Name == "Corvane/Decal";

    static bool IsSolid(Prop.Part part) => part.Material.Shader.Queue <= Shader.LastOpaqueQueue;

    static Grade Coarsest(Grade grades) => Array.Find([Grade.Coarse, Grade.Medium, Grade.Fine], grade => grades.HasFlag(grade));
}
