namespace Drennick.Content.Worlds;

/// <summary>Brings in gently what the coarser grades lack: low things rise out of the ground, and layers fade in.</summary>
/// <remarks>The shaders read how much from the vertices' finish z.</remarks>
static class Arrival
{
    /// <summary>The metres that the shader "Surface" makes of a finish z of 1. Anything taller would be seen to rise.</summary>
    const float GreatestRise = 8;

    /// <summary>The parts of one prop, which arrives as a whole at its coarsest grade.</summary>
    public static IEnumerable<Prop.Part> Planned(Prop prop)
    {
        var drawn = prop.Parts.Where(part => Coarsest(part.Grade) != 0 && part.Shape.TriangleCount > 0).ToList();
        var first = Coarsest(drawn.Aggregate(default(Grade), (grades, part) => grades | part.Grade));
        if (first is Grade.Coarse or 0) return prop.Parts;

        var rise = Shape.Join([.. drawn.Select(part => part.Shape)]).Bounds.Size.Y / GreatestRise;
        return prop.Parts.Select(part => !part.Grade.HasFlag(first) ? part
            : part with { Arriving = !IsSolid(part) ? 1 : rise <= 1 ? rise : 0 });
    }

    /// <summary>The part's shape for the mesh of one grade.</summary>
    public static Shape Marked(Prop.Part part, Grade grade)
    {
        // No halo stands in for another, so each fades in whatever becomes of its lamp.
        var share = grade != Coarsest(part.Grade) ? 0 : part.Material.Shader.Name == "Corvane/Glow" ? 1 : part.Arriving;
        return part.Shape.With(corner => corner with { Finish = corner.Finish with { Z = share } });
    }

    static bool IsSolid(Prop.Part part) => part.Material.Shader.Queue <= Shader.LastOpaqueQueue;

    static Grade Coarsest(Grade grades) => Array.Find([Grade.Coarse, Grade.Medium, Grade.Fine], grade => grades.HasFlag(grade));
}
