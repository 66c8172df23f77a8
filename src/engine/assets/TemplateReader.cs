/*
 * Builds a tree of scene objects from a binary glTF file. Read makes the materials first, then
 * ReadNode walks down from the root, adding components and meshes and registering each object with
 * the links. Component fields are set aside in unfilled during the walk and filled after it, when
 * every node and material can be linked to. Meshes go through ReadMesh, which lays the attributes
 * out as Vertex values and mirrors them into the engine's space. The materials, meshes and
 * unfilled fields belong to one file, so each file needs a reader of its own.
 */
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Drennick.Engine;

/// <summary>Reads a template from a binary glTF file, with the components in its nodes' extras.</summary>
/// <remarks>
/// A node's extras: "layer", "active", and "components", each with "type", "enabled" and "fields". A node or material
/// without extras, as an ordinary 3D tool writes it, gets a plain mesh renderer and the surface shader.
/// </remarks>
sealed class TemplateReader(AssetBundle pack)
{
    const string DefaultShader = Shaders.Surface;
    static readonly Vector4 DefaultFinish = new(1, 0.3f, 0, 0);
    /// <summary>
    /// Shared by all readers, so a name is searched for only once in a run.
    /// </summary>
    static readonly Dictionary<string, Type> componentTypes = [];

    /// <summary>
    /// Nodes that use the same glTF mesh get the same parts, so its vertices are converted once.
    /// </summary>
    readonly Dictionary<Gltf.Mesh, MeshPart[]> meshes = [];
    readonly List<(Component Component, JsonNode Fields)> unfilled = [];
    Material[] materials = [];

    public SceneObject Read(byte[] glb)
    {
        var model = Gltf.ModelRoot.ParseGLB(glb, new() { Validation = SharpGLTF.Validation.ValidationMode.Skip });
        using var links = new AssetLinks(pack);

        // This comes before the nodes because PartsOf looks materials up here by their logical
        // index, which is also the number they are linked under.
        materials = [.. model.LogicalMaterials.Select(ReadMaterial)];
        for (var i = 0; i < materials.Length; i++) links.AddMaterial(i, materials[i]);

        // Single throws unless the scene has exactly one root, which becomes the template's own
        // object.
        var root = ReadNode(model.DefaultScene.VisualChildren.Single(), null, links);
        // Filling waits for the whole tree, since a field may refer to a node that comes later in
        // it. It also has to happen before the links are disposed.
        foreach (var (component, fields) in unfilled) AssetJson.Fill(component, fields.Deserialize<JsonElement>());
        return root;
    }

    /// <summary>
    /// Extras with an "asset" path refer to a shared material, other extras hold a MaterialJson,
    /// and a material without extras gets the default shader and keeps just its name.
    /// </summary>
    static Material ReadMaterial(Gltf.Material material) => material.Extras switch
    {
        JsonObject extras when extras["asset"] is { } path => (Material)AssetLinks.Resolve(typeof(Material), (string)path!),
        JsonObject extras => extras.Deserialize<MaterialJson>(AssetJson.Options)!.ToMaterial(),
        _ => new(DefaultShader) { Name = material.Name ?? "" },
    };

    /// <summary>
    /// Makes the object before its children, which need its transform as their parent.
    /// </summary>
    SceneObject ReadNode(Gltf.Node node, Transform? parent, AssetLinks links)
    {
        var made = new SceneObject(node.Name ?? "", parent);
        var pose = node.LocalTransform.GetDecomposed();
        made.Transform.LocalPosition = GltfSpace.Mirror(pose.Translation);
        made.Transform.LocalRotation = GltfSpace.Mirror(pose.Rotation);
        made.Transform.LocalScale = pose.Scale;
        made.Layer = node.Extras?["layer"] is { } layer ? Layers.Named((string)layer!) : Layers.Default;
        made.SetActive((bool?)node.Extras?["active"] ?? true);

        foreach (var entry in node.Extras?["components"]?.AsArray() ?? [])
        {
            var type = ComponentType((string)entry!["type"]!);
            // A component's constructor may be non-public.
            var component = made.Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
            component.Enabled = (bool?)entry["enabled"] ?? true;
            if (entry["fields"] is { } fields) unfilled.Add((component, fields));
        }
        // A renderer that came with the stored components is reused, so its other fields survive;
        // the parts themselves come from the glTF mesh.
        if (node.Mesh is { } mesh) (made.Get<MeshRenderer>() ?? made.Add<MeshRenderer>()).Parts = [.. PartsOf(mesh)];

        links.AddNode(node.LogicalIndex, made);
        foreach (var child in node.VisualChildren) ReadNode(child, made.Transform, links);
        return made;
    }

    // Only components can be named, so a pack can't make the game construct anything else.
    static Type ComponentType(string name)
    {
        // A name that isn't found throws before anything is stored, so only valid types are
        // remembered.
        if (componentTypes.TryGetValue(name, out var known)) return known;
        // Looks in the assemblies loaded beside the engine's own, so the name needs its namespace.
        // IsSubclassOf leaves out Component itself.
        return componentTypes[name] = AssemblyLoadContext.GetLoadContext(typeof(Component).Assembly)!.Assemblies
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type?.IsSubclassOf(typeof(Component)) == true)
            ?? throw new InvalidDataException($"There is no component \"{name}\".");
    }

    /// <summary>
    /// A primitive without a material gets a new default one for itself.
    /// </summary>
    MeshPart[] PartsOf(Gltf.Mesh mesh) => meshes.TryGetValue(mesh, out var parts) ? parts : meshes[mesh] =
    [
        .. mesh.Primitives.Select(primitive => new MeshPart(
            ReadMesh(primitive), primitive.Material is { } material ? materials[material.LogicalIndex] : new(DefaultShader))),
    ];

    static Mesh ReadMesh(Gltf.MeshPrimitive primitive)
    {
        var vertices = new Vertex[primitive.GetVertexAccessor("POSITION").Count];
        // These values stay wherever the file has no such attribute or fewer numbers: a colour of
        // three floats keeps its fourth at 1.
        Array.Fill(vertices, new() { Normal = Vector3.UnitY, Color = Vector4.One, Finish = DefaultFinish });
        ReadAttribute(primitive, "POSITION", vertices, nameof(Vertex.Position));
        ReadAttribute(primitive, "NORMAL", vertices, nameof(Vertex.Normal));
        ReadAttribute(primitive, "TEXCOORD_0", vertices, nameof(Vertex.Uv));
        ReadAttribute(primitive, "COLOR_0", vertices, nameof(Vertex.Color));
        ReadAttribute(primitive, GltfSpace.FinishAttribute, vertices, nameof(Vertex.Finish));
        foreach (ref var vertex in vertices.AsSpan())
            (vertex.Position, vertex.Normal) = (GltfSpace.Mirror(vertex.Position), GltfSpace.Mirror(vertex.Normal));

        // Mirroring x reverses the winding, so the indices are turned as well: a triangle 0, 1, 2
        // becomes 0, 2, 1.
        return new(vertices, GltfSpace.Mirror(ReadIndices(primitive)));
    }

    // Reads the bytes in bulk: the library's accessors, element by element, would make a ride take seconds to load.
    static void ReadAttribute(Gltf.MeshPrimitive primitive, string attribute, Vertex[] vertices, string field)
    {
        if (primitive.GetVertexAccessor(attribute) is not { } accessor) return;
        // Counted in floats, because target is a view of floats: a field 12 bytes in starts at 3.
        var offset = (int)Marshal.OffsetOf<Vertex>(field) / sizeof(float);
        var target = MemoryMarshal.Cast<Vertex, float>(vertices.AsSpan())[offset..];
        var source = accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset);
        // Three floats take 12 bytes, and 12 / 4 gives a width of 3.
        var (width, encoding) = (accessor.Format.ByteSize / SizeOf(accessor.Encoding), accessor.Encoding);
        // A tightly packed view may give a stride of 0; the element's own size then wins.
        var sourceStride = Math.Max(accessor.SourceBufferView.ByteStride, accessor.Format.ByteSize);
        var targetStride = Marshal.SizeOf<Vertex>() / sizeof(float);

        for (var i = 0; i < vertices.Length; i++)
        {
            var element = source[(i * sourceStride)..];
            for (var n = 0; n < width; n++)
            {
                // Integers are scaled to the range 0 to 1, so a short of 65535 or a byte of 255
                // gives 1.
                target[i * targetStride + n] = encoding switch
                {
                    Gltf.EncodingType.FLOAT => BitConverter.ToSingle(element[(4 * n)..]),
                    Gltf.EncodingType.UNSIGNED_SHORT => BitConverter.ToUInt16(element[(2 * n)..]) / (float)ushort.MaxValue,
                    _ => element[n] / (float)byte.MaxValue,
                };
            }
        }
    }

    /// <summary>
    /// Only triangle lists with 32-bit indices are copied in bulk; strips, fans, narrower indices
    /// and meshes without indices go through the library.
    /// </summary>
    static int[] ReadIndices(Gltf.MeshPrimitive primitive)
    {
        if (primitive.DrawPrimitiveType != Gltf.PrimitiveType.TRIANGLES
            || primitive.IndexAccessor is not { Encoding: Gltf.EncodingType.UNSIGNED_INT } accessor)
            return [.. primitive.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })];

        var bytes = accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset);
        // The view may run on past this accessor, hence the cut to its count.
        return MemoryMarshal.Cast<byte, int>(bytes)[..accessor.Count].ToArray();
    }

    /// <summary>
    /// Has to agree with the cases in ReadAttribute, which steps through an element by these sizes.
    /// </summary>
    static int SizeOf(Gltf.EncodingType encoding) =>
        encoding switch { Gltf.EncodingType.FLOAT => 4, Gltf.EncodingType.UNSIGNED_SHORT => 2, _ => 1 };
}
