namespace Drennick.Content.Worlds;

/// <summary>The materials that every location has; scenery is merged by material, so each exists once.</summary>
public static class WorldMaterials
{
    /// <summary>Coloured by its vertices alone; what glows does so only at night.</summary>
    public static readonly Material Plain = Matte("Plain", "NIGHT_GLOW");

    public static readonly Material Road = Materials.Of(Shaders.Road, "Road")
        .With("_MainTex", Links.Texture("Textures/asphalt")).With("_GrainTex", Links.Texture("Textures/asphalt_grain"));

    /// <summary>Shared by all pieces, so that their waves move as one.</summary>
    public static readonly Material Water = Links.Material("Materials/Water");

    /// <summary>For a <see cref="Halo"/> that shines at night.</summary>
    public static readonly Material NightHalos = Materials.Of(Shaders.Glow, "Night halos", "NIGHT_GLOW");

    /// <summary>The vertex colours multiplied by a picture; further keywords are those of the shader "Surface".</summary>
    public static Material Textured(string picturePath, params string[] keywords) =>
        Matte(Path.GetFileName(picturePath), ["TEXTURED", "NIGHT_GLOW", .. keywords])
            .With("_MainTex", Links.Texture(picturePath));

    /// <summary>The cheap lighting that all scenery has, with a way to dissolve between grades unless it has holes.</summary>
    public static Material Matte(string name, params string[] keywords) =>
        Materials.Surface(name, ["MATTE", .. keywords, .. keywords.Contains("CUTOUT") ? [] : (string[])["DISSOLVE"]]);

    /// <summary>Has holes where its picture is transparent; both sides show, lit alike.</summary>
    public static Material Foliage(string picturePath)
    {
        var material = Textured(picturePath, "CUTOUT");
        material.IsDoubleSided = true;
        return material;
    }
}
