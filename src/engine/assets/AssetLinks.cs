namespace Drennick.Engine;

/// <summary>While a file is read or written, turns references into text and back.</summary>
/// <remarks>
/// An asset is its path in a pack. Inside a template, "node/3" is an object, "node/3/1" its second component (the first is
/// its transform) and "material/2" a material.
/// </remarks>
public sealed class AssetLinks : IDisposable
{
    [ThreadStatic] static AssetLinks? current;

    readonly AssetLinks? outer = current;
    readonly AssetBundle? pack;
    readonly Dictionary<string, Entity> entities = [];
    readonly Dictionary<Entity, string> links = [];

    public AssetLinks(AssetBundle? pack = null) => (this.pack, current) = (pack, this);

    public void AddNode(int index, SceneObject node)
    {
        Add($"node/{index}", node);
        for (var i = 0; i < node.Components.Count; i++) Add($"node/{index}/{i}", node.Components[i]);
    }

    public void AddMaterial(int index, Material material) => Add($"material/{index}", material);

    public void Dispose() => current = outer;

    internal static Entity Resolve(Type type, string link) =>
        current?.entities.GetValueOrDefault(link)
        ?? (current?.pack ?? Resources.Store)?.Resolve(type, link)
        ?? throw new FileNotFoundException($"No pack is open to find \"{link}\" in.");

    internal static string LinkTo(Entity entity) =>
        current?.links.GetValueOrDefault(entity)
        ?? (entity as Asset)?.PackPath
        ?? throw new InvalidOperationException($"{entity} is neither part of the template nor in a pack.");

    void Add(string link, Entity entity) => (entities[link], links[entity]) = (entity, link);
}
