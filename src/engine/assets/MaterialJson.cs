/*
 * Copies a live material into plain fields for the serializer, and rebuilds one from them. From
 * and ToMaterial cover the same seven fields, so one added to the class has to be handled in both.
 */
namespace Drennick.Engine;

/// <summary>A material as it is stored, in a file of its own or inside a template.</summary>
public sealed class MaterialJson
{
    public string Name = "";
    public string Shader = "";
    public bool IsDoubleSided;
    public int QueueOffset;
    public string[] Keywords = [];
    public SortedDictionary<string, Vector4> Values = [];
    public SortedDictionary<string, Texture> Textures = [];

    /// <summary>
    /// Sorting the keywords and the names makes the stored order independent of the order in which
    /// the material holds them.
    /// </summary>
    public static MaterialJson From(Material material) => new()
    {
        Name = material.Name,
        Shader = material.Shader.Name,
        IsDoubleSided = material.IsDoubleSided,
        QueueOffset = material.QueueOffset,
        Keywords = [.. material.Values.Keywords.Select(keyword => keyword.ToString()).Order(StringComparer.Ordinal)],
        Values = new(material.Values.Numbers.ToDictionary(value => value.Key.ToString(), value => value.Value)),
        Textures = new(material.Values.Textures.ToDictionary(value => value.Key.ToString(), value => value.Value)),
    };

    public Material ToMaterial()
    {
        // Only what was stored is applied; a setting absent from Values or Textures stays as the
        // constructor leaves it.
        var material = new Material(Shader) { Name = Name, IsDoubleSided = IsDoubleSided, QueueOffset = QueueOffset };
        foreach (var keyword in Keywords) material.WithKeyword(keyword);
        foreach (var (name, value) in Values) material.With(name, value);
        foreach (var (name, texture) in Textures) material.With(name, texture);
        return material;
    }
}
