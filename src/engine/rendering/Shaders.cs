namespace Drennick.Engine;

/// <summary>The names of the shaders that the content bakes, written once for the bake, the engine and the game.</summary>
/// <remarks>The shader of a name is the file "Shaders/NAME.glsl" of the resource store.</remarks>
public static class Shaders
{
    /// <summary>The folder of the resource store that holds the shaders.</summary>
    public const string Folder = "Shaders/";

    /// <summary>Every drawing variant of the shaders, one a line, as the playtest's "variants" command writes it.</summary>
    public const string VariantList = Folder + "variants.txt";

    /// <summary>What the name of a shader's variant that draws into a hemisphere image adds to the shader's own.</summary>
    public const string ParabolicSuffix = " Parabolic";

    /// <summary>What every name begins with; the rest is the name of the shader's source file.</summary>
    public const string Family = "Corvane/";

    public const string Blend = Family + "Blend";
    public const string Bolt = Family + "Bolt";
    public const string Copy = Family + "Copy";
    public const string Decal = Family + "Decal";
    public const string Flare = Family + "Flare";
    public const string Gauge = Family + "Gauge";
    public const string Glass = Family + "Glass";
    public const string Glow = Family + "Glow";
    public const string Interface = Family + "Interface";
    public const string Mirror = Family + "Mirror";
    public const string Particle = Family + "Particle";
    public const string Posteffect = Family + "Posteffect";
    public const string RearView = Family + "RearView";
    public const string Road = Family + "Road";
    public const string Sky = Family + "Sky";
    public const string Surface = Family + "Surface";
    public const string Unlit = Family + "Unlit";
    public const string Wall = Family + "Wall";
    public const string Water = Family + "Water";
    public const string WorldText = Family + "WorldText";
}
