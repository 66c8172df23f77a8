/// <summary>A straight piece of road with its scenery, reaching from its origin along +z.</summary>
public sealed class Road : Component
{
    /// <summary>The layer of the copies that only the reflection cameras see.</summary>
    public const string ReflectionLayer = "WorldReflection";

    public const float SkylineStep = 12.5f;

    public float length = 100;
    public SceneObject Model = null!;

    /// <summary>The height of the scenery over the carriageway, for each <see cref="SkylineStep"/> from the origin on.</summary>
    public float[] skyline = [];

    /// <summary>The reflection copy of the model, made when the piece wakes.</summary>
    public SceneObject? parabolic;

    protected override void Awake()
    {
        parabolic = Model.CopyAsTemplate();
        parabolic.Name = "Model_Parabolic";

        var converted = new Dictionary<object, Material>();
        foreach (var renderer in parabolic.GetAllInChildren<Renderer>())
        {
            renderer.Object.Layer = Layers.Named(ReflectionLayer);
            foreach (ref var part in ((renderer as MeshRenderer)?.Parts).AsSpan())
                part.Material = ForReflection(part.Material, converted);
        }
        parabolic.Transform.SetParent(Model.Transform.Parent);
    }

    static Material ForReflection(Material material, Dictionary<object, Material> converted)
    {
        object key = material.Name == "" ? material : material.Name;
        if (converted.TryGetValue(key, out var known)) return known;
        if (Shader.Find(material.Shader.Name + Shaders.ParabolicSuffix) is not { } shader) return material;

        var copy = converted[key] = material.Copy();
        copy.Shader = shader;
        return copy;
    }
}
