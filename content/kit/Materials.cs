namespace Drennick.Content;

/// <summary>Makes materials of the game's shaders; each shader's file says what its keywords and values do.</summary>
/// <remarks>Give each material of a template its own name: reflection copies are shared by name.</remarks>
public static class Materials
{
    public static Material Surface(string name, params string[] keywords) => Of(Shaders.Surface, name, keywords);

    public static Material Of(string shader, string name, params string[] keywords) =>
        keywords.Aggregate(new Material(Links.Shader(shader)) { Name = name },
            (material, keyword) => material.WithKeyword(keyword));
}
