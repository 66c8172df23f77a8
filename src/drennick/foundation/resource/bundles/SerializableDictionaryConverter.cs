using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core.Resource;

/// <summary>Gives the JSON serialiser the converter of each kind of <see cref="SerializableDictionary{K, V}"/>.</summary>
sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(SerializableDictionary<,>.Converter)
            .MakeGenericType(type.GenericTypeArguments))!;
}
