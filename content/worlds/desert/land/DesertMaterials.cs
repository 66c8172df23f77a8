namespace Drennick.Content.Worlds.Desert;

/// <summary>The desert's own materials, each with the path of its picture.</summary>
static class DesertMaterials
{
    public const string Pack = "track_desert";

    public const string SandPath = "Textures/desert_sand", VergePath = "Textures/desert_verge", RockPath = "Textures/desert_rock",
        PlantsPath = "Textures/desert_plants", SignsPath = "Textures/desert_signs";

    public static readonly Material Sand = WorldMaterials.Textured(SandPath), Verge = WorldMaterials.Textured(VergePath),
        Rock = WorldMaterials.Textured(RockPath), Plants = WorldMaterials.Foliage(PlantsPath);

    /// <summary>What glows here does so at sunset, when the night lights are still off.</summary>
    public static readonly Material Signs =
        WorldMaterials.Matte("Desert signs", "TEXTURED").With("_MainTex", Links.Texture(SignsPath));

    public static readonly Material Halos = Materials.Of(Shaders.Glow, "Dusk halos");

    /// <summary>Blended, since a wire is thinner than a pixel.</summary>
    public static readonly Material Wires = Materials.Of(Shaders.Decal, "Wires");
}
