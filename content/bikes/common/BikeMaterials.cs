namespace Drennick.Content.Bikes;

/// <summary>The materials that bikes are drawn with.</summary>
public static class BikeMaterials
{
    const string Surface = "Corvane/Surface";

    public static Material Solid { get; } = new(Links.Shader(Surface)) { Name = "Bike" };

    public static Material Glass { get; } = new(Links.Shader("Corvane/Glass")) { Name = "Windscreen" };

    public static Material Pictured(Texture picture) =>
        new Material(Links.Shader(Surface)) { Name = "Display", MainTexture = picture }.WithKeyword("TEXTURED");

    public static MeshRenderer Renderer(Shape solid, Shape glass) =>
        new() { Parts = [new(solid.ToMesh(), Solid), new(glass.ToMesh(), Glass)] };
}
