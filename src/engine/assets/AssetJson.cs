using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Drennick.Engine;

/// <summary>How tables and the components of templates are written as JSON.</summary>
/// <remarks>
/// An object is its public fields and those marked <see cref="JsonIncludeAttribute"/>. Enumerations go by name, vectors as
/// arrays, colours as "#RRGGBB" or arrays, assets by their path in a pack. Comments and trailing commas are allowed; an
/// unknown member is an error.
/// </remarks>
public static class AssetJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        Converters =
        {
            new JsonStringEnumConverter(), new EntityConverter(), new NumbersConverter<Color>(), new NumbersConverter<Vector2>(),
            new NumbersConverter<Vector3>(), new NumbersConverter<Vector4>(), new NumbersConverter<Quaternion>(),
        },
    };

    public static JsonDocumentOptions DocumentOptions =>
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The stored fields of a component or a table that differ from those of a new one.</summary>
    public static JsonObject Describe(Entity entity)
    {
        var fresh = Activator.CreateInstance(entity.GetType(), nonPublic: true);
        var json = new JsonObject();
        foreach (var field in StoredFields(entity.GetType()))
        {
            if (entity is MeshRenderer && field.Name == nameof(MeshRenderer.Parts)) continue;
            var value = field.GetValue(entity);
            if (!Equals(value, field.GetValue(fresh)))
                json[field.Name] = JsonSerializer.SerializeToNode(value, field.FieldType, Options);
        }
        return json;
    }

    internal static void Fill(Entity entity, JsonElement json)
    {
        var fields = StoredFields(entity.GetType()).ToList();
        foreach (var member in json.EnumerateObject())
        {
            var field = fields.Find(field => field.Name == member.Name)
                ?? throw new JsonException($"{entity.GetType().Name} has no field \"{member.Name}\".");
            field.SetValue(entity, member.Value.Deserialize(field.FieldType, Options));
        }
    }

    static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null ? [] : StoredFields(type.BaseType).Concat(
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(IsStored));

    static bool IsStored(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(JsonIgnoreAttribute)) : field.IsDefined(typeof(JsonIncludeAttribute));

    static void KeepOnlyFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in info.Properties.ToList())
            if (member.AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
                info.Properties.Remove(member);
    }
}
