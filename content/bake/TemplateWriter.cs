/*
 * Builds a glTF model from a tree of scene objects in two passes. AddNode first walks the tree and
 * creates the nodes, meshes and materials, sharing meshes and materials that recur. Write then
 * registers the materials and nodes by their index in the model, and only after that describes the
 * components into the nodes' extras. The model and its lookups belong to the instance, so each
 * template needs a new writer; a second Write would still hold the first tree.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using Gltf = SharpGLTF.Schema2;

namespace Drennick.Content;

/// <summary>Writes a tree of scene objects as a binary glTF file, with the components in its nodes' extras.</summary>
sealed class TemplateWriter
{
    readonly Gltf.ModelRoot model = Gltf.ModelRoot.CreateModel();
    readonly Dictionary<Material, Gltf.Material> materials = [];
    readonly Dictionary<string, Gltf.Mesh> meshes = [];
    readonly List<(SceneObject Source, Gltf.Node Node)> nodes = [];

    public byte[] Write(SceneObject root)
    {
        using var links = new AssetLinks();
        model.DefaultScene = model.UseScene(root.Name);
        AddNode(root, model.DefaultScene.CreateNode(root.Name));

        // The indices exist only once AddNode has walked the whole tree. Registration is complete
        // before the first Extras call, so keep the loops separate and in this order.
        foreach (var (material, written) in materials) links.AddMaterial(written.LogicalIndex, material);
        foreach (var (source, node) in nodes) links.AddNode(node.LogicalIndex, source);
        foreach (var (source, node) in nodes) node.Extras = Extras(source);
        return [.. model.WriteGLB(new() { Validation = SharpGLTF.Validation.ValidationMode.Skip })];
    }

    void AddNode(SceneObject source, Gltf.Node node)
    {
        // Position and rotation are mirrored into glTF's space while the scale stays as it is.
        // glTF wants a unit quaternion, hence the normalizing.
        var pose = source.Transform;
        var rotation = Quaternion.Normalize(GltfSpace.Mirror(pose.LocalRotation));
        node.LocalTransform = new(pose.LocalScale, rotation, GltfSpace.Mirror(pose.LocalPosition));
        // SingleOrDefault throws if an object has two mesh renderers. Parts without indices are
        // dropped, and if none remain the node gets no mesh, as a glTF mesh needs at least one
        // primitive.
        if (source.Components.OfType<MeshRenderer>().SingleOrDefault() is { } renderer)
            node.Mesh = MeshOf([.. renderer.Parts.Where(part => !part.Mesh.Indices.IsEmpty)]);
        nodes.Add((source, node));
        foreach (var child in pose.Children) AddNode(child.Object, node.CreateNode(child.Name));
    }

    /// <summary>
    /// Writes only what differs from the defaults: an active object on the default layer with a
    /// single component gets null. The first component is never listed.
    /// </summary>
    static JsonObject? Extras(SceneObject source)
    {
        var extras = new JsonObject();
        if (source.Layer != Layers.Default) extras["layer"] = Layers.NameOf(source.Layer);
        if (!source.IsActive) extras["active"] = false;
        if (source.Components.Count > 1) extras["components"] = new JsonArray([.. source.Components.Skip(1).Select(Describe)]);
        return extras.Count > 0 ? extras : null;
    }

    static JsonNode Describe(Component component)
    {
        var entry = new JsonObject { ["type"] = component.GetType().FullName };
        if (!component.Enabled) entry["enabled"] = false;
        if (AssetJson.Describe(component) is { Count: > 0 } fields) entry["fields"] = fields;
        return entry;
    }

    Gltf.Mesh? MeshOf(MeshPart[] parts)
    {
        if (parts.Length == 0) return null;
        // Objects whose parts pair the same meshes and materials in the same order share one glTF
        // mesh; for ids 3 and 7 the key is "(3, 7)".
        var key = string.Join(' ', parts.Select(part => (part.Mesh.Id, part.Material.Id)));
        if (meshes.TryGetValue(key, out var mesh)) return mesh;

        meshes[key] = mesh = model.CreateMesh();
        foreach (var part in parts) AddPrimitive(mesh.CreatePrimitive(), part);
        return mesh;
    }

    void AddPrimitive(Gltf.MeshPrimitive primitive, MeshPart part)
    {
        var vertices = part.Mesh.Vertices.ToArray();
        primitive.Material = MaterialOf(part.Material);
        Add("POSITION", Gltf.DimensionType.VEC3, vertex => GltfSpace.Mirror(vertex.Position));
        Add("NORMAL", Gltf.DimensionType.VEC3, vertex => GltfSpace.Mirror(Unit(vertex.Normal)));
        Add("TEXCOORD_0", Gltf.DimensionType.VEC2, vertex => vertex.Uv);
        Add("COLOR_0", Gltf.DimensionType.VEC4, vertex => Pack(vertex.Color, ushort.MaxValue), Gltf.EncodingType.UNSIGNED_SHORT);
        Add(GltfSpace.FinishAttribute, Gltf.DimensionType.VEC4,
            vertex => (uint)Pack(vertex.Finish, byte.MaxValue), Gltf.EncodingType.UNSIGNED_BYTE);

        // Mirroring the positions reverses the winding of the triangles, so the indices have to be
        // mirrored with them.
        var indices = GltfSpace.Mirror(part.Mesh.Indices);
        var accessor = model.CreateAccessor();
        var indexView = View(indices, Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
        accessor.SetIndexData(indexView, 0, indices.Length, Gltf.IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(accessor);

        void Add<T>(string name, Gltf.DimensionType size, Converter<Vertex, T> read,
            Gltf.EncodingType encoding = Gltf.EncodingType.FLOAT) where T : unmanaged
        {
            var accessor = model.CreateAccessor();
            // Whole numbers are marked as normalized, so a reader gets fractions from 0 to 1 back.
            var format = new AttributeFormat(size, encoding, encoding != Gltf.EncodingType.FLOAT);
            var view = View(Array.ConvertAll(vertices, read), Gltf.BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, vertices.Length, format);
            primitive.SetVertexAccessor(name, accessor);
        }
    }

    Gltf.BufferView View<T>(T[] values, Gltf.BufferMode mode) where T : unmanaged =>
        model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    /// <summary>
    /// A normal no longer than a millionth becomes straight up, because normalizing a zero vector
    /// would give NaN.
    /// </summary>
    static Vector3 Unit(Vector3 normal) => normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;

    /// <summary>Four fractions as whole numbers up to the maximum, the first in the lowest bits.</summary>
    static ulong Pack(Vector4 fractions, uint maximum)
    {
        var packed = 0UL;
        // Runs from the last fraction to the first, so the first ends up lowest. With a maximum of
        // 255, (1, 0, 0, 1) gives 0xFF0000FF, which fits the uint that the finish is cast to.
        for (var i = 3; i >= 0; i--) packed = packed * (maximum + 1) + (ulong)MathF.Round(Maths.Clamp01(fractions[i]) * maximum);
        return packed;
    }

    /// <summary>
    /// A material with a pack path is written as a reference to that asset, and any other in full.
    /// A material must therefore be added to its pack before the templates that are to share it.
    /// </summary>
    Gltf.Material MaterialOf(Material material)
    {
        if (materials.TryGetValue(material, out var written)) return written;
        materials[material] = written = model.CreateMaterial(material.Name);
        written.DoubleSided = material.IsDoubleSided;
        written.Extras = material.PackPath is { } path
            ? new JsonObject { ["asset"] = path }
            : JsonSerializer.SerializeToNode(MaterialJson.From(material), AssetJson.Options);
        return written;
    }
}
