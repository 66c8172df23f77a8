namespace Drennick.Content;

/// <summary>Stand-ins for assets that other recipes bake, so that a template or a material can refer to them.</summary>
public static class Links
{
    public static Shader Shader(string name) => new(name);

    /// <summary>The picture at that path, without the extension, in whichever pack has it.</summary>
    public static Texture Texture(string path) => new(1, 1, []) { PackPath = path };

    /// <summary>The material at that path, without the extension, in whichever pack has it.</summary>
    public static Material Material(string path) => new(Shader("")) { PackPath = path, Name = Path.GetFileName(path) };
}
