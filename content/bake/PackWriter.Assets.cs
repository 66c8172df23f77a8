using System.Text.Json;

namespace Drennick.Content;

public sealed partial class PackWriter
{
    /// <summary>
    /// Adds a template as PATH.glb. It is a tree that belongs to no scene, with one mesh renderer to an object at most.
    /// </summary>
    public void Add(string pack, string path, SceneObject template) =>
        Add(pack, Path.ChangeExtension(path, ".glb"), new TemplateWriter().Write(template));

    /// <summary>Adds a material as PATH.json; templates that use it then share it instead of carrying their own.</summary>
    public Material Add(string pack, string path, Material material)
    {
        Add(pack, Path.ChangeExtension(path, ".json"), JsonSerializer.Serialize(MaterialJson.From(material), AssetJson.Options));
        material.PackPath = Path.ChangeExtension(path, null);
        return material;
    }
}
