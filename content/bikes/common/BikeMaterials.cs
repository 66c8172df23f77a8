/*
 * Turns painted shapes into mesh renderers by reading each triangle's material from its vertices.
 * The colour and finish of the first corner decide for the whole triangle, and Renderer makes one
 * mesh part for each material found, with glass last.
 */
namespace Drennick.Content.Bikes;

/// <summary>The materials that bikes are drawn with, and which of them a paint asks for.</summary>
public static class BikeMaterials
{
    static readonly Material Body = Materials.Surface("Bike");
    static readonly Material Glass = new(Links.Shader(Shaders.Glass)) { Name = "Windscreen", IsDoubleSided = true };
    static readonly Material RearView = Materials.Of(Shaders.RearView, "Mirror");

    public static Material Cockpit { get; } = Materials.Surface("Cockpit", "REFLECT");

    public static Material Pictured(Texture picture) =>
        Materials.Surface(picture.PackPath!, "TEXTURED").With("_MainTex", picture);

    public static MeshRenderer ForShowroom(Shape shape) => Renderer(shape, corner => IsClear(corner) ? Glass : Body);

    public static MeshRenderer ForCockpit(Shape shape) =>
        Renderer(shape, corner => IsClear(corner) ? Glass : IsSilvered(corner) ? RearView : Cockpit);

    /// <summary>
    /// Alpha slightly below 1 still counts as solid, which leaves room for rounding.
    /// </summary>
    static bool IsClear(Vertex corner) => corner.Color.W < 0.99f;

    /// <summary>
    /// Needs the exact silvering colour and a finish Z of 1. Only the cockpit asks; in the showroom
    /// such triangles get the body material.
    /// </summary>
    static bool IsSilvered(Vertex corner) => corner.Color == Mirror.Silvering.Color.Linear && corner.Finish.Z == 1;

    static MeshRenderer Renderer(Shape shape, Func<Vertex, Material> choose) => new()
    {
        Parts =
        [
            .. shape.Corners.ToArray().Chunk(3).GroupBy(triangle => choose(triangle[0])).OrderBy(same => same.Key == Glass)
                .Select(same => new MeshPart(new Shape([.. same.SelectMany(triangle => triangle)]).ToMesh(), same.Key)),
        ],
    };
}
