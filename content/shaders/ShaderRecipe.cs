using System.Text.RegularExpressions;

namespace Drennick.Content;

/// <summary>Bakes each X.glsl of this folder as the shader of <see cref="Shaders"/> named X, with its includes put in.</summary>
/// <remarks>A shader that knows the keyword PARABOLIC also gets the variant that draws into a hemisphere image.</remarks>
public sealed partial class ShaderRecipe : Recipe
{
    const string Folder = "shaders";

    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        packs.Copy(PackWriter.Resources, Shaders.VariantList, $"{Folder}/variants.txt");
        foreach (var file in Sources.Files(Folder, "*.glsl", recursive: false))
        {
            var (name, source) = (Path.GetFileNameWithoutExtension(file), Expand(file));
            var path = Shaders.Folder + Shaders.Family + name;
            packs.Add(PackWriter.Resources, $"{path}.glsl", source);
            if (source.Contains("PARABOLIC", StringComparison.Ordinal))
                packs.Add(PackWriter.Resources, $"{path}{Shaders.ParabolicSuffix}.glsl",
                    $"#define PARABOLIC\n{source}#pragma cull off\n");
        }
    }

    static string Expand(string file) =>
        Include().Replace(File.ReadAllText(Sources.PathOf(file)), match => Expand($"{Folder}/include/{match.Groups[1].Value}"));

    [GeneratedRegex("^#include \"(.+)\"$", RegexOptions.Multiline)]
    private static partial Regex Include();
}
