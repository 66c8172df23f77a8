namespace Drennick.Content.Worlds;

/// <summary>The materials that every location has; scenery is merged by material, so each exists once.</summary>
public static class WorldMaterials
{
    /// <summary>Coloured by its vertices alone; what glows does so only at night.</summary>
    public static readonly Material Plain = Materials.Surface("Plain", "MATTE", "NIGHT_GLOW");

    public static readonly Material Road = Materials.Of("Road", "Road")
        .With("_MainTex", Links.Texture("Textures/asphalt")).With("_GrainTex", Links.Texture("Textures/asphalt_grain"));

    /// <summary>Shared by all pieces, so that their waves move as one.</summary>
    public static readonly Material Water = Links.Material("Materials/Water");

    /// <summary>For a <see cref="Halo"/> that shines at night.</summary>
    public static readonly Material NightHalos = Materials.Of("Glow", "Night halos", "NIGHT_GLOW");

    /// <summary>The vertex colours multiplied by a picture; further keywords are those of the shader "Surface".</summary>
    public static Material Textured(string picturePath, params string[] keywords) =>
        Materials.Surface(Path.GetFileName(picturePath), ["MATTE", "TEXTURED", "NIGHT_GLOW", .. keywords])
            .With("_MainTex", Links.Texture(picturePath));

    /// <summary>Has holes where its picture is transparent; both sides show, lit alike.</summary>
    public static Material Foliage(string picturePath)
    {
        var material = Textured(picturePath, "CUTOUT");
        material.IsDoubleSided = true;
        return material;
    }
}
