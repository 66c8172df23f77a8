using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drennick.Engine;

/// <summary>
/// Stores a reference to an asset, an object or a component as the text that <see cref="AssetLinks"/> gives it.
/// </summary>
sealed class EntityConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(Entity));

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(typeToConvert))!;

    sealed class Typed<T> : JsonConverter<T> where T : Entity
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (T)AssetLinks.Resolve(typeof(T), reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(AssetLinks.LinkTo(value));
    }
}
